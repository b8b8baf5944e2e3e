/*
 * Runs the flow of the tutorial: what a press does and when the next step appears. Init hands out
 * the starter kit, hides the decorations and waits for the terms window to close before the first
 * ShowStep. From then on the view publishes each press with a flag for the hole, OnEvent picks the
 * reaction, and ExecuteCurrentStep is handed ShowStep as its callback to bring up what follows.
 * The place in the tutorial is held by NewTutorialUseCase, so the controller keeps no step of its
 * own.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Services.Tutorial.TutorialStepType;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>
/// Lies over a new player's game and catches every press. A message moves on at any press; a step with an action
/// waits for one inside the hole, and then presses the real control on the player's behalf.
/// </summary>
public sealed class NewTutorialWindow : Presenter
{
    public enum Buttons
    {
        AreaClick,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClickWithValue>();

    /// <summary>
    /// The bool is the view's verdict, taken at the moment of the click, on whether the press
    /// counts as inside the hole.
    /// </summary>
    public sealed class BtnClickWithValue : EventHub<BtnClickWithValue, Buttons, bool>;

    public sealed class Controller(
        NewTutorialWindowView view,
        IWindowHandler windowHandler,
        TutorialStepsConfig tutorialStepConfigs,
        NewTutorialUseCase tutorial,
        StarterKit starterKit,
        AnalyticsEventsUseCase analytics,
        ISoundManager sounds) : Controller<NewTutorialWindowView>(view, windowHandler), BtnClickWithValue.ISubscribed
    {
        public override void Init()
        {
            starterKit.Give();
            ConcreteView.CleanupDecorativeItems();
            BeginAfterTerms().Forget();
        }

        public void OnEvent(Buttons value1, bool value2)
        {
            // Tested before the kind of step, so with no step left to come any press ends the
            // tutorial, even one outside the hole.
            if (!tutorial.HasNextStep())
            {
                Complete();
            }
            else if (!tutorial.HasCurrentStepAction())
            {
                sounds.Play(Consts.AudioClipsNames.UiClick);
                tutorial.ExecuteCurrentStep(ShowStep);
            }
            else if (value2)
            {
                PressControl();
            }
        }

        // The guide would talk from behind the terms, and nothing is reported before they are accepted.
        private async Task BeginAfterTerms()
        {
            await ConcreteView.Until(() => !WindowHandler.IsOpen(WindowType.Eula));
            ShowStep();
        }

        private void PressControl()
        {
            Log.Info("Clicked inside the transparent area!");
            // A delayed step leaves a gap with nothing to point at. The cleanup also switches the
            // view's button off, and UpdateUI switches it on again when ShowStep runs.
            if (tutorial.IsNextStepDelayed())
            {
                ConcreteView.CleanupDecorativeItems();
            }

            tutorial.ExecuteCurrentStep(ShowStep);
        }

        private void ShowStep()
        {
            var step = tutorial.GetCurrentStepType();
            Log.Info($"Tutorial step: {step}");
            Report(step);
            // A step without a config gets a default one, which names no targets. That means no
            // hole, so any press counts and the player can still go on.
            ConcreteView.UpdateUI(tutorialStepConfigs.GetConfigByType(step) ?? new(), isMessage: !tutorial.HasCurrentStepAction());
        }

        private void Report(TutorialStepType step)
        {
            switch (step)
            {
                case WelcomeMessage or CollectionsWelcomeMessage or OpenFreeCases or OpenQuestCenter:
                    analytics.NotifyTutorialStart(step);
                    break;
                // Reaching this step is what ends the first win, so the end is reported under
                // WonFirstWeapon and not under the step now on show.
                case OpenCollectionFromSpin:
                    analytics.NotifyTutorialEnd(WonFirstWeapon);
                    break;
                case FinishFirstCollectionGoodbye or CompleteFirstQuest or ReturnToSpinFromQuests:
                    analytics.NotifyTutorialEnd(step);
                    break;
            }
        }

        private void Complete()
        {
            WindowHandler.CloseWindow(WindowType.TutorialWindow);
            PlayerPrefsExt.SetBool(Consts.PlayerPrefs.TutorialIsComplete, true);
        }
    }
}
