/*
 * Covers the clicker game, from the coin bank on its own to the window with its levels, advert
 * boost and saved progress. Holding the click area drops coins into a bank, which pays into the
 * balance once it is full. Apart from the first test, each one reaches the window through Open,
 * then lets game time pass with Hold and Wait. Amounts are given as ranges where a critical coin
 * may overshoot the full mark.
 */
using Unlatch.Game.Data.Profile;
using Unlatch.Game.MiniGames.Clicker;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Tests.Game.MiniGames;

public sealed class ClickerTests
{
    private const string Area = "ClickerGame/clickAreaBtn";
    private const string Upgrade = "ClickerGame/upgradeBtn";
    private const string Boost = "ClickerGame/boostBtn";
    private const string Income = "ClickerGame/incomeTmp";
    private const string Multiplier = "ClickerGame/boostMultiplierText";

    /// <summary>
    /// Two holds of 0.06 s add up to one coin. Luck must be below Critical to count: 0.1 pays the
    /// plain 2, while 0.09 pays 2 x 2.7 = 5.4. The bank then holds 7.4 of 9, and the next coin
    /// brings it to 9.4, all of which is paid out, not just 9.
    /// </summary>
    [Fact]
    public void Coins_fall_at_a_steady_pace_and_a_full_bank_pays_all_that_is_in_it()
    {
        var bank = new PiggyBank(new ClickerLevel { Income = 2, Critical = 0.1f, ProgressBarAmount = 9 });

        Assert.Null(bank.Hold(0.06f, luck: 0));
        Assert.Equal(new ClickerTick(2, false), bank.Hold(0.06f, luck: 0.1f));
        Assert.Equal(new ClickerTick(5.4f, true), bank.Hold(0.1f, luck: 0.09f));
        Assert.False(bank.IsFull);
        bank.Hold(0.1f, luck: 1);

        Assert.True(bank.IsFull);
        Assert.Equal((9.4f, 0), (bank.Empty(), bank.FillCash));
    }

    /// <summary>
    /// One hold of 3 s does not fill the bank, so the balance stays at 0 until the second. The
    /// payout starts at $5 and can exceed it by at most one critical coin of 0.10 x 2.7 = $0.27.
    /// </summary>
    [Fact]
    public void Only_holding_pays_and_the_bank_keeps_its_coins_between_visits()
    {
        using var game = Open(TestGame.Start());

        var saved = game.Hold(Area, 3).Text("ClickerGame/cashTmp");
        game.Wait(10).Tap("ClickerGame/backBtn").Tap("MiniGames/clickerBtn").Wait(1);
        Assert.Equal((0, saved), (game.Dollars, game.Text("ClickerGame/cashTmp")));

        Assert.InRange(game.Hold(Area, 3).Dollars, 5, 5.27);
    }

    /// <summary>
    /// A hold can end without a normal release: the window closes with the pointer still down, or
    /// the area is disabled before the pointer comes up. If either path missed the end of the hold,
    /// the navigation would stay blocked.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hold_blocks_the_ways_out_until_it_ends_however_it_ends(bool windowCloses)
    {
        using var game = Open(TestGame.Start());
        var area = game.Find(Area);
        var point = new System.Numerics.Vector2(area.Bounds.MidX, area.Bounds.MidY);

        game.Runtime.Stage.Input.PointerDown(point);
        Assert.False(game.Wait(0.5).CanPress("ClickerGame/backBtn") || game.CanPress("Navigation/casesButton"));

        if (windowCloses)
        {
            game.App.Windows.CloseWindow(WindowType.ClickerGame);
        }
        else
        {
            area.Interactable = false;
            game.Runtime.Stage.Input.PointerUp(point);
        }

        Assert.True(game.Wait(0.5).CanPress("Navigation/casesButton"));
    }

    [Fact]
    public void A_level_costs_QCoins_and_is_kept()
    {
        using var game = Open(TestGame.Start(coins: 5));

        // The first upgrade takes 3 of the 5 coins. The second cannot be paid with the remaining 2
        // and opens the gifts instead.
        game.Tap(Upgrade).Tap(Upgrade).Wait(1);
        Assert.True(game.IsOpen(WindowType.FreeGiftsPopUp));

        Open(game.Restart());
        Assert.Equal((2, "LEVEL 2", "$0.16"), (game.Coins, game.Text("ClickerGame/levelTmp"), game.Text(Income)));
    }

    [Fact]
    public void An_advert_multiplies_the_income_of_the_present_level_for_two_minutes()
    {
        using var game = Open(TestGame.Start(coins: 3));

        // Coins of $0.20 fill the $5 bank within one hold, and a critical one can add up to $0.54.
        Assert.InRange(game.Tap(Boost).Wait(6).Hold(Area, 3).Dollars, 5, 5.54);
        // Including the hold, 113 s have passed since the wait for the advert, still inside the
        // two minutes. The next 10 s go beyond them.
        Assert.Equal(("$0.20", false), (game.Wait(110).Text(Income), game.CanPress(Boost)));
        Assert.Equal(("$0.10", true), (game.Wait(10).Text(Income), game.CanPress(Boost)));

        // The boost belongs to the level it was started on: after the upgrade the income is the
        // plain $0.16 of level 2, not $0.32.
        Assert.Equal("$0.16", game.Tap(Boost).Wait(6).Tap(Upgrade).Text(Income));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boost_ends_with_its_timer_however_long_an_advert_stopped_the_game(bool reopened)
    {
        using var game = Open(TestGame.Start());
        // Without coins the upgrade opens the gifts, whose advert interrupts the game while the
        // boost is running.
        game.Tap(Boost).Wait(6).Tap(Upgrade).Wait(0.5).Tap("FreeGiftsPopUp/claimButton").Wait(7);
        Assert.Equal(("$0.20", "2x"), (game.Text(Income), game.Text(Multiplier)));

        if (reopened)
        {
            game.Tap("ClickerGame/backBtn").Wait(1);
        }

        // Waiting on the timer itself, not on a number of seconds, ties the display to the timer's
        // end. In the reopened case the window is closed at that moment and must show the right
        // state when it opens again.
        game.Until(() => game.Get<IBonusTimer>().IsBonusActive(BonusType.ClickerBoost) == false);
        if (reopened)
        {
            game.Tap("MiniGames/clickerBtn").Wait(1);
        }

        Assert.Equal(("$0.10", "1x", true), (game.Text(Income), game.Text(Multiplier), game.CanPress(Boost)));
        Assert.StartsWith("X2 BOOST", game.Text(Boost), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(-3, "LEVEL 1")]
    [InlineData(99, "LEVEL 12")]
    public void An_unknown_saved_level_plays_as_the_nearest_and_stays_saved(int saved, string shown)
    {
        // The level is saved before the game starts, so it passes through normal loading. Play
        // uses the nearest level, 1 or 12, but the profile must keep the saved number.
        using var game = Open(TestGame.Start(new PlayerSetup
        {
            Arrange = project => new ClickerHandler(project.Resolve<IUserGateway>()).Save(new ClickerLevel { Level = saved }),
        }));

        Assert.True(game.Hold(Area, 6).Dollars > 0);
        Assert.Equal((shown, saved), (game.Text("ClickerGame/levelTmp"), game.Profile.clickerProgress.currentLevel));
    }

    private static TestGame Open(TestGame game) => game.Tap("Navigation/gamesButton").Tap("MiniGames/clickerBtn").Wait(1);
}
