using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness;

/// <summary>Follows the guide, for the tutorial's tests and its pictures.</summary>
public static class TutorialPlay
{
    public const string Hole = "TutorialWindow/holeRectTs";
    public const string Tooltip = "TutorialWindow/tooltipImg";

    public static TutorialStepType TutorialStep(this TestGame game) => game.Get<NewTutorialUseCase>().GetCurrentStepType();

    /// <summary>Presses where the hand points, or else on the bubble, and waits until the guide speaks again.</summary>
    public static TestGame FollowGuide(this TestGame game)
    {
        var step = game.TutorialStep();
        return game.Tap(game.Get<NewTutorialUseCase>().HasCurrentStepAction() ? Hole : Tooltip)
            .Until(() => game.TutorialStep() != step || !game.IsOpen(WindowType.TutorialWindow), limit: 15, what: $"the step after {step}")
            .Wait(1);
    }
}
