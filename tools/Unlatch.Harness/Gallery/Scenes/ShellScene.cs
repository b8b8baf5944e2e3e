/*
 * Photographs the bars, effects, pop-ups and rating window in one game, then starts three more for
 * what depends on the player: the top profile, the terms and a failed loading.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>The bars, the layers over them, and the small windows that belong to no feature.</summary>
internal sealed class ShellScene : Scene
{
    protected override void Play()
    {
        Game.Tap("Navigation/casesButton").Wait(1);
        Shot(WindowType.Navigation);

        Game.Open(WindowType.Example).Wait(1);
        Shot(WindowType.Example);

        // Dollars and experience are added together, so one picture holds the effects of both.
        Game.Get<UserProfileUseCase>().AddDollars(12.5);
        Game.Get<UserProfileUseCase>().AddExp(1500);
        Game.Wait(0.5);
        Shot(WindowType.EffectsWindow);

        Game.Wait(3).Get<OpenPopUpUseCase>().Call(MessageType.Error, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);
        Game.Wait(1);
        Shot(WindowType.PopUpWindow);

        Game.Tap("PopUpWindow/closeButton").Open(WindowType.RateUs).Wait(1);
        Shot(WindowType.RateUs);
        Game.Tap("RateUs/stars[3]").Wait(1);
        Shot(WindowType.RateUs, "chosen");

        // The rank with the longest title, and the largest amounts.
        Start(PlayerSetup.Tycoon with { Level = 14 }).Wait(1);
        Shot(WindowType.TopProfile);

        // Both flags are off, so the terms come up on starting, with no tap to open them.
        Start(PlayerSetup.Beginner with { TermsAccepted = false, TutorialDone = false }).Wait(1);
        Shot(WindowType.Eula);

        // Arrange throws this while the game starts, which brings up the failed loading screen.
        // Its message is listed as expected, or the logged error would fail the run.
        var unreadable = new IOException("The disk is full.");
        Start(new PlayerSetup { Arrange = _ => throw unreadable }, setup => setup with { ExpectedErrors = [unreadable.Message] });
        Shot("Loading-failed");
    }
}
