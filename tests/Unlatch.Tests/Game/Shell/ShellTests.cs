/*
 * Exercises what surrounds the screens: the navigation bars, pop-up messages, floating gains, the
 * rating prompt and the queue of tutorial steps. xUnit builds the class anew for each test, so
 * each has its own offline game with 10 dollars at level 3, closed again by Dispose. Tests act
 * through taps or through services taken from the game, then read the visible controls or the
 * saved profile.
 */
using Unlatch.Engine.Widgets;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.Shell;

public sealed class ShellTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(dollars: 10, level: 3, offline: true);

    private UserProfileUseCase Player => game.Get<UserProfileUseCase>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_current_button_goes_one_step_back_and_another_clears_the_history()
    {
        var windows = game.App.Windows;
        // Ties the context to the Example window, which gives the test an extra step in the
        // history to go back from.
        windows.RegisterWindowContext(WindowContext.BattlePass, WindowType.Example);
        game.Tap("Navigation/casesButton");

        // The cases tab is already current, so its button takes the one step back, while the other
        // two change screen and clear the history. Both ways leave one entry.
        foreach (var button in new[] { "casesButton", "gamesButton", "shopButton" })
        {
            windows.OpenWindowContext(WindowContext.BattlePass);
            game.Tap("Navigation/" + button);

            Assert.False(game.IsOpen(WindowType.Example));
            Assert.Equal(1, windows.ContextHistoryCount());
        }
    }

    [Fact]
    public void Neither_bar_leads_away_while_an_animation_runs()
    {
        var notifier = game.Get<NavigationNotifierService>();

        notifier.RaiseUIBlockStateChanged(true);
        // Passes only if none of the three can be pressed, which covers the lower bar and the top
        // one.
        Assert.DoesNotContain(["Navigation/casesButton", "TopProfile/profileButton", "TopProfile/shopButton"], game.CanPress);

        notifier.RaiseUIBlockStateChanged(false);
        game.Tap("TopProfile/profileButton").Wait(1);
        Assert.Equal(game.Find("Navigation/profileButton").Bounds.MidX, game.Find("Navigation/selectedPanel").Bounds.MidX, 0.5);
    }

    [Fact]
    public void One_message_shows_at_a_time_and_a_repeat_is_ignored()
    {
        var popUps = game.Get<OpenPopUpUseCase>();
        popUps.Call(MessageType.Info, Consts.PopUpTitles.Copy, Consts.PopUpMessages.Copy);
        popUps.Call(MessageType.Error, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);
        popUps.Call(MessageType.Info, Consts.PopUpTitles.Copy, Consts.PopUpMessages.NoConnection);

        Assert.Equal(1, game.Wait(1).Count("PopUpWindow/PopUpMsgView"));
        // Three calls give two sounds, so one was ignored. The third shares its message with the
        // second, and its type and title with the first.
        Assert.Equal(2, game.Sounds.Count(sound => sound == Consts.AudioClipsNames.PopUpOut));

        Assert.False(game.Tap("PopUpWindow/closeButton").IsVisible("PopUpWindow/PopUpMsgView"));
        // The same message as before must show again, so closing it also ends its effect on
        // repeats.
        popUps.Call(MessageType.Error, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);
        Assert.True(game.Wait(1).IsVisible("PopUpWindow/PopUpMsgView"));
        Assert.True(game.Tap("Navigation/casesButton").IsVisible("PopUpWindow/PopUpMsgView"), "It stays until it is closed.");
    }

    [Fact]
    public void Gains_float_and_fade_and_the_bar_runs_from_this_level_to_the_next()
    {
        var levels = game.Get<GetLevelsInfoUseCase>();
        // Half the distance between the thresholds of levels 3 and 4, so a bar that starts at
        // level 3 stands at 0.5.
        var half = (levels.GetLevelExp(4) - levels.GetLevelExp(3)) / 2;

        Player.AddDollars(12.5);
        Player.AddExp(half);
        game.Wait(1);

        Assert.True(game.Shows("+12.50$") && game.Shows($"+{half} xp") && game.Shows("$22.50"));
        Assert.Equal(0.5, ((Bar)game.Find("TopProfile/expBar")).Value, 0.01);
        // Neither count can be negative, so a sum of zero means that both kinds of floating text
        // have gone.
        Assert.Equal(0, game.Wait(3).Count("EffectsWindow/TextPopupEffectView") + game.Count("TopProfile/TextPopupEffectView"));
    }

    [Fact]
    public void A_free_case_floats_no_charge_over_the_balance()
    {
        game.Tap("Navigation/casesButton").Wheel("Cases/ScrollRect", 5).Tap("Cases/\"Free Sample\"").Tap("OpenCase/openBtn").Wait(0.5);
        Assert.False(game.Shows("-0.00$"));

        // A real charge does float its text, which shows that the check above did not pass merely
        // because charges are never shown.
        Player.RemoveCash(0.5);

        Assert.True(game.Wait(0.5).Shows("-0.50$"));
    }

    [Fact]
    public void Rating_needs_a_star_pays_once_and_is_not_asked_for_again()
    {
        LevelUp();
        var coins = game.Coins;
        // No star has been chosen yet, so the button must refuse a press.
        Assert.False(game.CanPress("RateUs/rateUsButton"));

        game.Tap("RateUs/stars[0]").Tap("RateUs/rateUsButton");
        ((Button)game.Find("RateUs/rateUsButton")).Click();

        // The button was tapped and then clicked again directly, yet only one reward of 5 coins
        // and one opened page may result.
        Assert.Equal(coins + 5, game.Wait(1).Coins);
        Assert.Single(game.Host.OpenedUrls);
        LevelUp();
        Assert.False(game.IsOpen(WindowType.RateUs));

        void LevelUp()
        {
            var progress = game.Profile.progress;
            // Adds just what is missing to the next threshold. The rank window is then closed, and
            // after the wait the first call finds RateUs open while the second must not.
            Player.AddExp(game.Get<GetLevelsInfoUseCase>().GetLevelExp(progress.level + 1) - progress.currentExp);
            game.Wait(0.1).App.Windows.CloseWindow(WindowType.RankProgressWindow);
            game.Wait(1);
        }
    }

    [Fact]
    public void The_tutorial_waits_out_a_delay_and_keeps_its_place_when_a_step_is_registered_late()
    {
        // A queue of its own, apart from the game's tutorial; it takes MainMono as the game's
        // services do.
        var tutorial = new NewTutorialUseCase(game.Get<MainMono>());
        // The action registers a further step while it runs, which must not move the queue from
        // its place. The second registration for ClickToSpin must be ignored, or its action fails
        // the test.
        tutorial.AddStep(() => tutorial.AddStep(null, TutorialStepType.ItsSpinModeClick), TutorialStepType.ClickToSpin, 2);
        tutorial.AddStep(() => Assert.Fail("The first registration holds."), TutorialStepType.ClickToSpin);
        // Steps without an action are passed over one by one until ClickToSpin, the first that has
        // one.
        while (!tutorial.HasCurrentStepAction())
        {
            tutorial.ExecuteCurrentStep();
        }

        tutorial.ExecuteCurrentStep();
        // The delay is 2 seconds, so the step still holds after 1.5 and has moved on after 2.5.
        game.Wait(1.5);
        Assert.Equal(TutorialStepType.ClickToSpin, tutorial.GetCurrentStepType());

        game.Wait(1);
        Assert.Equal(TutorialStepType.WonFirstWeapon, tutorial.GetCurrentStepType());
    }
}
