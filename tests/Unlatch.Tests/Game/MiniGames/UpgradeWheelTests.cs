/*
 * Plays the skin-upgrade wheel through its real window: skins are staked, spins run in game time,
 * and the outcome is read from the screen, the inventory and the analytics log. The cases cover
 * the odds, the payout, the advert respin, leaving or crashing mid-spin, target selection and the
 * skin list. Tests start a TestGame, move to the wheel and chain taps and waits on it; the
 * constants at the top are the widget paths they press. Whether a spin was won is random, so tests
 * compute what they expect from the result or repeat spins until the needed one comes.
 */
using System.Globalization;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.MiniGames.SkinUpgrade;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.Experience;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.MiniGames;

public sealed class UpgradeWheelTests(ITestOutputHelper output)
{
    /// <summary>
    /// Catalogue id of the skin staked in nearly all tests. The price arithmetic below uses 57 for
    /// it, so changing the id means changing those numbers as well.
    /// </summary>
    private const int Rifle = 187;
    private const string Upgrade = "AutoMatchGame/upgradeButton";
    private const string TryAgain = "AutoMatchGame/tryAgainButton";
    private const string Respin = "AutoMatchGame/respinButton";
    private const string Submit = "AutoMatchGame/submitItemButton";
    private const string TargetCard = "AutoMatchGame/winSlot/selectedItem";
    private const string Percentage = "AutoMatchGame/percentageText";

    [Fact]
    public void Over_many_spins_the_wheel_wins_at_its_shown_chance_and_the_arrow_tells_the_truth()
    {
        const int Spins = 64;
        // A lost spin costs one skin and a won one swaps it, so one copy more than the spins
        // leaves something to stake even if all 64 are lost.
        using var game = TestGame.Start(level: int.MaxValue, skins: [.. Enumerable.Repeat(Rifle, Spins + 1)]).ToWheel();

        // The run is long enough for a special offer to come up over the wheel.
        game.App.Windows.CloseWindow(WindowType.CheckSpecialPromo);
        // Each spin adds its chance p to the expected wins and p * (1 - p) to the variance, as for
        // independent yes-or-no draws with differing odds.
        var (wins, expected, variance) = (0, 0.0, 0.0);
        for (var spin = 0; spin < Spins; spin++)
        {
            // The last four spins of each eight tap the reverse button, while the multiplier index
            // cycles through 0 to 3, so each index is played both with and without the tap.
            var reversed = spin % 8 >= 4;
            game.StakeSkin(multiplier: spin % 4);
            // Must be read before the spin, because the same text later shows the result word and
            // would no longer parse as a number.
            var share = ShownChance(game) / 100;
            var owned = game.Inventory.Count;
            _ = reversed ? game.Tap("AutoMatchGame/reverseButton") : game;

            game.SpinWheel();

            // The bet leaves the inventory in either case and a win puts the target in, so an
            // unchanged count means a win.
            var won = game.Inventory.Count == owned;
            // The rotation runs negative, so it is negated and reduced to one turn: -1170 gives
            // 1170 % 360 = 90 degrees.
            var arrow = -game.Find("AutoMatchGame/arrowTransform").Rotation % 360;
            var circle = (ChanceCircle)game.Find("AutoMatchGame/chanceCircle");
            Assert.Equal(share, circle.FillAmount, tolerance: 0.0001);
            // The winning arc covers FillAmount of the circle, measured from zero, or backwards
            // from 360 when reversed. At a chance of 0.5 the arc is 180 degrees: an arrow at 90
            // wins, but reversed it counts as 270 and loses. The direction comes from the circle
            // itself, not from the local flag.
            Assert.Equal(won, (circle.Reversal == 1 ? 360 - arrow : arrow) <= circle.FillAmount * 360);
            Assert.Equal(won ? "UPGRADED!" : "MISSED", game.Wait(0.4).Text(Percentage));
            (wins, expected, variance) = (wins + (won ? 1 : 0), expected + share, variance + (share * (1 - share)));
            game.Tap(TryAgain);
        }

        output.WriteLine($"{wins} wins where {expected:0.0} were expected");
        // Allows 3.5 standard deviations, so chance alone very rarely fails the test. With 64
        // spins at 0.5 the variance is 16, the deviation 4, and 18 to 46 wins would pass.
        Assert.Equal(expected, wins, tolerance: 3.5 * Math.Sqrt(variance));
    }

    [Fact]
    public void A_win_trades_the_bet_for_the_target_that_the_player_picked()
    {
        // The loop below repeats until a spin wins, at one copy per loss, so the stock of 30 is
        // what it can afford to lose.
        using var game = Start(copies: 30);
        SkinViewData target;
        do
        {
            game.Tap("AutoMatchGame/clearButton").StakeSkin().Tap("AutoMatchGame/chooseWinItemButton").Tap("AutoMatchGame/InventoryItemView[4]");
            target = Cell(game, 4).SkinViewData;
            // Upgrade is pressed straight after Submit, while the percentage is still counting up.
            // The button must still be pressable afterwards, which shows that no spin began.
            game.Tap(Submit).Tap(Upgrade);
            Assert.True(game.CanPress(Upgrade), "A press while the chance is still counting does nothing.");
            // The chance is the bet's price over the target's, in percent: a target at 114 would
            // show 50. The tolerance is just above 0.005, the most that rounding to two decimals
            // can shift it.
            Assert.Equal(57 / target.Price * 100, ShownChance(game.Wait(0.6)), tolerance: 0.006);
        }
        while (game.SpinWheel().IsVisible(Respin));

        Assert.Equal(UpgradeRules.FormatPrice(target.Price - 57), game.Wait(0.4).Text("AutoMatchGame/chanceText"));
        Assert.Contains("UpgradeGameResult:Win:1.5", Analytics(game));
        // Restarting as after a crash shows that the prize was already stored when the win was
        // displayed, and that it is the only skin other than the staked kind.
        Assert.Equal([target.Id], game.Restart(crash: true).Inventory.Where(id => id != Rifle));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void A_watched_advert_buys_another_spin_which_takes_a_copy_only_if_one_is_left(int copies, int leftAfterRespin)
    {
        // The first loss takes one copy. With 1 copy the respin finds none left and still runs,
        // leaving 0; with 3 it goes from 2 to 1.
        using var game = Start(copies).SpinWheelUntil(won: false, Rifle, copies);
        Assert.Equal(copies - 1, game.Inventory.Count);

        // Closing the advert early earns nothing: the offer stays and no further copy is taken.
        game.Tap(Respin).Tap("Advert/closeBtn").Wait(0.5).Tap("PopUpWindow/closeButton").Wait(10);
        Assert.True(game.IsVisible(Respin) && game.Inventory.Count == copies - 1);

        // After the advert has been watched the wheel is already turning, so neither the result
        // button nor a new upgrade is available yet.
        game.Tap(Respin).Wait(6);
        Assert.False(game.IsVisible(TryAgain) || game.CanPress(Upgrade));
        var won = !game.Until(TryAgain).IsVisible(Respin);

        // The bet is gone whichever way the respin ends, so the count of staked copies is fixed
        // and a win only adds one skin of another kind.
        Assert.Equal((leftAfterRespin, won ? 1 : 0), (game.Inventory.Count(id => id == Rifle), game.Inventory.Count(id => id != Rifle)));
    }

    [Fact]
    public void Back_waits_for_the_arrow_and_the_result_is_seen()
    {
        using var game = Start(copies: 3).StakeSkin(multiplier: 1);

        // Back is tapped two seconds into the spin, and a second later the window must still be
        // open with the button blocked.
        game.Tap(Upgrade).Wait(2).Tap("AutoMatchGame/backButton").Wait(1);
        Assert.True(game.IsOpen(WindowType.AutoMatchGame) && !game.CanPress("AutoMatchGame/backButton"));

        var won = !game.Until(TryAgain).IsVisible(Respin);
        Assert.Equal(won ? 3 : 2, game.Inventory.Count);
        Assert.False(game.Tap("AutoMatchGame/backButton").Wait(1).IsOpen(WindowType.AutoMatchGame));
    }

    [Theory]
    [InlineData("watch")]
    [InlineData("quit")]
    public void A_spin_is_settled_once_however_it_ends(string ending)
    {
        using var game = Start(copies: 3).StakeSkin(multiplier: 1);
        // Worked out before the spin. The same amount is expected for a win and a loss, so the
        // test need not know the result to check it.
        var exp = game.Profile.progress.currentExp + game.Get<ExpCalculatorService>().CalculateExp(2f);
        game.Tap(Upgrade).Wait(2);
        Assert.DoesNotContain(["Navigation/casesButton", Upgrade, "AutoMatchGame/chooseBetItemButton", "AutoMatchGame/clearButton"], game.CanPress);

        // One case sees the result and then goes back; the other restarts the game cleanly while
        // the arrow is still moving.
        _ = ending switch
        {
            "watch" => game.Until(TryAgain).Tap("AutoMatchGame/backButton"),
            _ => game.Restart(),
        };
        game.Wait(1).ToWheel().Wait(8);

        var quest = game.Get<IDailyQuestsService>().GetQuests().Single(quest => quest.Config.QuestType == QuestType.SkinUpgrade);
        // Two copies left, one step of quest progress and one grant of experience show that the
        // spin was neither dropped nor settled again on return.
        Assert.Equal((2, 1, exp), (game.Inventory.Count(id => id == Rifle), quest.CurrentProgress, game.Profile.progress.currentExp));
        // The restarted game no longer shows the result, so the log tells whether a third skin,
        // the prize, should be there.
        Assert.Equal(Analytics(game).Contains("UpgradeGameResult:Win:2") ? 3 : 2, game.Inventory.Count);
        Assert.True(game.CanPress("Navigation/casesButton") && game.CanPress("AutoMatchGame/reverseButton") && game.CanPress("AutoMatchGame/clearButton"));
        // The old stake must not linger on the wheel, and a fresh stake must spin to its end.
        Assert.Equal(0, ShownChance(game));
        Assert.True(game.StakeSkin().SpinWheel().CanPress(TryAgain));
    }

    [Fact]
    public void Killing_the_game_mid_spin_does_not_save_the_bet()
    {
        using var game = Start(copies: 1).StakeSkin(multiplier: 5);

        // The crash comes while the wheel turns, so the bet must already have been removed from
        // the saved inventory. A win would bring a different skin, so the check holds for either
        // outcome.
        game.Tap(Upgrade).Wait(5).Restart(crash: true);

        Assert.DoesNotContain(Rifle, game.Inventory);
    }

    [Fact]
    public void The_target_follows_the_bet_and_the_multiplier_until_it_is_removed_or_none_fits()
    {
        using var game = Start(copies: 1);
        Assert.False(game.Tap("AutoMatchGame/chooseWinItemButton").IsVisible(Submit));
        // The bounds fit a target within a tenth of the wanted price. At 1.5 times the bet that is
        // 100 / 1.65 = 60.6 to 100 / 1.35 = 74.1; at ten times it is about 9.1 to 11.1.
        Assert.InRange(ShownChance(game.StakeSkin()), 60.6, 74.1);
        Assert.InRange(ShownChance(game.Tap("AutoMatchGame/multiplierButtons[4]").Wait(0.6)), 9, 11.2);

        // Once the player has removed the target, choosing another multiplier must not bring one
        // back.
        game.Tap("AutoMatchGame/removeWinItem").Tap("AutoMatchGame/multiplierButtons[1]");
        AssertNoTarget();

        // A new stake finds a target again. The controller is then handed a multiplier of 0.0001,
        // which asks for a price near 0.0057 that no skin meets.
        Assert.True(game.StakeSkin().IsVisible(TargetCard));
        ((AutoMatchGameWindow.Controller)game.App.Windows.GetWindow(WindowType.AutoMatchGame)!).OnEvent(0.0001f);
        AssertNoTarget();
        Assert.True(game.Tap("AutoMatchGame/chooseWinItemButton").Wait(0.5).IsVisible("AutoMatchGame/noTargets"));

        // The wait comes first in the tuple, so the percentage has finished counting down before
        // the card and the button are examined.
        void AssertNoTarget() => Assert.Equal((0, false, false), (ShownChance(game.Wait(0.6)), game.IsVisible(TargetCard), game.CanPress(Upgrade)));
    }

    [Fact]
    public void The_list_keeps_one_choice_through_scrolling_and_leaves_none_behind()
    {
        // Tapping the price filter puts the dearest skin first, which the next check relies on.
        using var game = TestGame.Start(PlayerSetup.Veteran).ToWheel().Tap("AutoMatchGame/chooseBetItemButton").Tap("AutoMatchGame/priceFilterButton");
        var owned = game.Get<InventoryHandler>().GetSkinsData();
        var dearest = owned.MaxBy(skin => skin.Price)!;
        // The cells hold the same objects as the inventory, not copies, so the IsSelected flags
        // checked below are the ones that the list sets.
        Assert.Same(dearest, Cell(game, 0).SkinViewData);
        Assert.Same(dearest, Cell(game.Tap("AutoMatchGame/SearchBtn").Type("no such skin"), 0).SkinViewData);
        // A second tap on the same cell takes the choice back, which leaves nothing to submit.
        Assert.False(game.Tap("AutoMatchGame/InventoryItemView[1]").Tap("AutoMatchGame/InventoryItemView[1]").CanPress(Submit));

        // The second pick must replace the first, and scrolling far away and waiting must not lose
        // it.
        game.Tap("AutoMatchGame/InventoryItemView[1]").Tap("AutoMatchGame/InventoryItemView[0]").Wheel("AutoMatchGame/scrollRect", 20).Wait(1);
        Assert.Equal([dearest], owned.Where(skin => skin.IsSelected));
        Assert.Contains(dearest.GetName(), game.Tap(Submit).Wait(0.5).Text("AutoMatchGame/betSlot"));

        // Leaves by the navigation bar with a pick not yet submitted. The flag sits on shared
        // inventory data, so if it stayed, the skin would appear chosen elsewhere.
        game.Tap("AutoMatchGame/chooseBetItemButton").Tap("AutoMatchGame/InventoryItemView[2]").Tap("Navigation/casesButton");
        Assert.DoesNotContain(owned, skin => skin.IsSelected);
    }

    [Fact]
    public void A_player_without_skins_is_sent_to_the_cases()
    {
        using var game = Start(copies: 0).Tap("AutoMatchGame/chooseBetItemButton").Tap("AutoMatchGame/openCasesButton");

        Assert.True(game.IsOpen(WindowType.Cases) && !game.IsOpen(WindowType.AutoMatchGame));
    }

    private static TestGame Start(int copies) => TestGame.Start(level: 10, skins: [.. Enumerable.Repeat(Rifle, copies)]).ToWheel();

    /// <summary>
    /// Gives a percentage from 0 to 100, not a fraction. It throws while the text shows a result
    /// word instead of a number.
    /// </summary>
    private static double ShownChance(TestGame game) => double.Parse(game.Text(Percentage).TrimEnd('%'), CultureInfo.InvariantCulture);

    private static InventoryItemView Cell(TestGame game, int index) => (InventoryItemView)game.Find($"AutoMatchGame/InventoryItemView[{index}]");

    /// <summary>
    /// Reads the whole log, which also holds events from before a restart of the same game.
    /// </summary>
    private static string Analytics(TestGame game) => File.ReadAllText(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName));
}
