/*
 * Runs the screen on which one case is shown, opened and settled. The view publishes presses as
 * Buttons and chosen counts as int, and the Controller answers them through the opener, the
 * adverts and the view. An opening comes back through opener.Started, which starts the roll; the
 * callback at the roll's end shows the prizes and finishes the opening, and Keep or SellSkin then
 * leads back to the preview. Open has to receive a case before a count is chosen or a case opened,
 * because contents is read without a check.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Common.Consts;

namespace Unlatch.Game.Cases.Opening;

/// <summary>One case: what it holds, the opening of one to four of it, and the choice to keep or sell what came out.</summary>
public sealed class OpenCaseWindow : Presenter
{
    public enum Buttons
    {
        Back,
        OpenCase,
        Keep,
        SellSkin,
        AdTimer,
        OneMoreTry,
        OpenCaseWithPrem,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>().BindEvent<SetCasesClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class SetCasesClick : EventHub<SetCasesClick, int>;

    public sealed class Controller(
        OpenCaseWindowView view,
        IWindowHandler windowHandler,
        CaseOpener opener,
        GetSkinUseCase skins,
        GetImageUseCase images,
        CaseTempData autoOpenCase,
        IBonusTimer bonuses,
        WatchAdUseCase adverts,
        NewTutorialUseCase tutorial,
        InterruptionGate interruptions,
        MainMono mainMono,
        ISoundManager sounds,
        IVibrationManager vibration) : Controller<OpenCaseWindowView>(view, windowHandler), BtnClick.ISubscribed, SetCasesClick.ISubscribed, IDisposable
    {
        private CaseContents contents = null!;
        private int casesToOpen = 1;

        /// <summary>
        /// Created on first use and then reused, so its count of openings carries on from one case
        /// to the next for as long as this controller lives.
        /// </summary>
        private OneMoreTryOffer Offer => field ??= new OneMoreTryOffer(mainMono, ConcreteView.UpdateOneMoreTryTimer);

        public override void Init()
        {
            // The time is passed by value, before ShowBonus runs below, so on a fresh view these
            // steps get 6 + 2 = 8 seconds even if a speed boost is already active.
            tutorial.AddStep(ConcreteView.OpenCaseClick, TutorialStepType.OpenCase, ConcreteView.SpinAndRevealTime);
            tutorial.AddStep(ConcreteView.OpenCaseClick, TutorialStepType.OpenCaseOneMore, ConcreteView.SpinAndRevealTime);
            tutorial.AddStep(ConcreteView.KeepItClick, TutorialStepType.CollectFreeReward);
            tutorial.AddStep(ConcreteView.KeepItClick, TutorialStepType.CollectFreeRewardOneMore);

            autoOpenCase.SetCaseGenerationAction(opener.GenerateCasesForAutospin);
            interruptions.HoldWhile(() => Offer.IsStanding);
            opener.Started += OnOpeningStarted;
            bonuses.TimerStarted += OnBonusStarted;
            bonuses.TimerEnd += ShowBonus;
            // A bonus that began before the handlers were attached raises no start event for them,
            // so the present state is read once here.
            ShowBonus(BonusType.TripleOpening);
            ShowBonus(BonusType.SpeedBoost);
        }

        public override void Open(object? openData, bool animate)
        {
            // Without a case there is nothing to show, so the player is sent to the case list,
            // which is opened only if it is not open already.
            if (openData is not CaseViewData data)
            {
                Close();
                if (!WindowHandler.IsOpen(WindowType.Cases))
                {
                    WindowHandler.OpenWindow(WindowType.Cases);
                }

                return;
            }

            contents = new CaseContents(data, skins, images);
            autoOpenCase.UpdateCaseData(
                data.Id, data.LocalizationId, data.Price, data.ProbabilityOdd, [.. contents.Skins.Select(skin => skin.Id)], [.. contents.Skins.Select(skin => skin.Price)]);
            ConcreteView.ShowCase(data, contents.Preview);
            // Goes out through the event hub and comes back to OnEvent(int), which resets
            // casesToOpen to 1 and fills in name, price and pictures. Both contents and the view's
            // accent must be set by then.
            ConcreteView.HandleCasesCountClick(1);
        }

        /// <summary>
        /// Leaving is treated as Keep, so a prize is not left waiting for a choice. Finish goes
        /// first, the same order as when a roll ends and the player then presses Keep.
        /// </summary>
        public override void OnClose()
        {
            opener.Finish();
            opener.Keep();
            Offer.Withdraw();
        }

        public void OnEvent(Buttons value)
        {
            // Drops every press during an opening, Back included, even one that a tutorial step
            // publishes without touching a button.
            if (opener.IsOpening)
            {
                return;
            }

            switch (value)
            {
                case Buttons.Back:
                    WindowHandler.CloseTopWindowContext();
                    sounds.Play(AudioClipsNames.UiClick);
                    break;
                case Buttons.OpenCase:
                    vibration.MediumFeedback();
                    opener.TryToOpenCases(contents, casesToOpen);
                    break;
                case Buttons.OpenCaseWithPrem:
                    opener.TryToOpenCases(contents, casesToOpen);
                    break;
                // AnimateKeep must come before ReturnToPreview: it picks its pictures by whether
                // the prize stage is active, and ToPreview switches that stage off. With no choice
                // pending the guard fails and the press does nothing.
                case Buttons.Keep when opener.AwaitsChoice:
                    opener.Keep();
                    ConcreteView.AnimateKeep();
                    ReturnToPreview(AudioClipsNames.LootSkin);
                    break;
                case Buttons.SellSkin when opener.AwaitsChoice:
                    opener.Sell();
                    ConcreteView.AnimateSale();
                    ReturnToPreview(AudioClipsNames.SellSkinShort);
                    break;
                case Buttons.AdTimer when !bonuses.IsBonusActive(BonusType.TripleOpening):
                    adverts.Watch(AdsPlacements.CaseMultiplier, () => bonuses.RunTimer(BonusType.TripleOpening));
                    break;
                case Buttons.OneMoreTry when opener.AwaitsChoice:
                    adverts.Watch(AdsPlacements.Respin, opener.OpenAgain);
                    break;
            }
        }

        public void OnEvent(int value)
        {
            // A count chosen during an opening is ignored, so the price and the pictures keep
            // matching the roll.
            if (!opener.IsOpening)
            {
                ConcreteView.SetCaseInfo(contents.Case, casesToOpen = value);
                sounds.Play(AudioClipsNames.UiClick);
            }
        }

        /// <summary>
        /// The opener and the bonuses are handed in from outside, and would go on calling this
        /// controller and its view if the handlers stayed attached.
        /// </summary>
        public void Dispose()
        {
            opener.Started -= OnOpeningStarted;
            bonuses.TimerStarted -= OnBonusStarted;
            bonuses.TimerEnd -= ShowBonus;
        }

        private void OnOpeningStarted(IReadOnlyList<CaseRoll> rolls)
        {
            ConcreteView.Spin(rolls, HandleSpinEnd);
            sounds.Play(AudioClipsNames.OpenCase);
            WindowHandler.CloseWindow(WindowType.Autospin);
            // The countdown runs alongside the roll, so a base spin of 6 seconds leaves at most 4
            // of the 10 to accept the offer.
            Offer.CountOpening();

            void HandleSpinEnd()
            {
                ConcreteView.ShowSkinsWon([.. rolls.Select(roll => roll.Winner)]);
                opener.Finish();
                sounds.Play(AudioClipsNames.CaseOpenEnd);
            }
        }

        /// <summary>
        /// OnOpeningStarted closes Autospin for the roll, so it is brought back here, except for
        /// premium cases.
        /// </summary>
        private void ReturnToPreview(string sound)
        {
            Offer.Withdraw();
            ConcreteView.ToPreview();
            sounds.Play(sound);
            if (!contents.Case.IsPremiumCase && !WindowHandler.IsOpen(WindowType.Autospin))
            {
                WindowHandler.OpenWindow(WindowType.Autospin);
            }
        }

        /// <summary>
        /// Fits ShowBonus to the event's signature. Being a named method, it can be detached again
        /// in Dispose.
        /// </summary>
        private void OnBonusStarted(BonusType type, int seconds) => ShowBonus(type);

        private void ShowBonus(BonusType type)
        {
            if (type == BonusType.SpeedBoost)
            {
                ConcreteView.ModifySpinTime(bonuses.IsBonusActive(type));
            }
            else if (type == BonusType.TripleOpening)
            {
                ConcreteView.SetAdBtnState(needsAdvert: !bonuses.IsBonusActive(type));
            }
        }
    }
}
