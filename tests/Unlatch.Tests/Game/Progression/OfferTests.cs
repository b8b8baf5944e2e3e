/*
 * Plays through the special offers and the welcome bundle: when they appear, what they charge and
 * pay, and what delays or ends them. Start edits the shop configuration before play begins, giving
 * chosen specials a delay and a duration in seconds, and the tests then wait for the panel at the
 * Promo path. The welcome bundle runs for two days of real time instead, so its tests move the
 * clock with Restart or Minimize.
 */
using System.Globalization;
using Unlatch.Engine.Storage;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.MiniGames.Mines;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;
using Unlatch.Tests.Game.Progression.Quests;

namespace Unlatch.Tests.Game.Progression;

public class OfferTests
{
    private const string Promo = "CheckSpecialPromo/mainParent";

    [Fact]
    public void The_welcome_bundle_shows_and_charges_its_own_price_beside_other_specials()
    {
        // A second special without a delay is on sale from the start, so a price taken from the
        // wrong special would show up in the texts below.
        using var game = Start(shop => shop.specials[1].timerDelay = 0);
        game.Tap("Navigation/spinButton").Tap("SpinWindow/welcomeBundleButton").Wait(1);
        Assert.Equal("BUY FOR 1.99 USD", game.Text("WelcomeBundleWindow/shopButton"));

        game.Tap("WelcomeBundleWindow/shopButton").Wait(1);
        Assert.Equal("1.99 USD", game.Text("Store/price"));

        Assert.Equal(new Wealth(Dollars: 1500, Coins: 50, Energy: 30), Wealth.GainedBy(game, () => game.Tap("Store/confirmBtn").Wait(1)));
        Assert.False(game.IsOpen(WindowType.WelcomeBundleWindow));
    }

    [Fact]
    public void After_two_days_in_any_culture_the_welcome_bundle_gives_way_to_the_cases()
    {
        using var game = TestGame.Start();
        var usual = CultureInfo.CurrentCulture;
        // The bundle's start time is saved under a culture that writes the day first and read back
        // under the usual one. A date stored in the culture's own format would be misread or
        // rejected after the restart.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
        game.Open(WindowType.WelcomeBundleWindow);
        CultureInfo.CurrentCulture = usual;

        // The player returns 20 seconds before the end. After 10 seconds the window must still
        // stand, and 11 more pass the limit while it is open.
        game.Restart(away: TimeSpan.FromDays(2) - TimeSpan.FromSeconds(20)).Open(WindowType.WelcomeBundleWindow).Wait(10);
        Assert.True(game.IsOpen(WindowType.WelcomeBundleWindow));
        game.Wait(11);
        AssertOnlyCases();

        // The bar knows of the cases list, so its next button replaces it.
        Assert.False(game.Tap("Navigation/spinButton").IsOpen(WindowType.Cases));
        Assert.False(game.Wait(1).IsVisible("SpinWindow/welcomeBundleButton"));

        // Intersect drops every window not named here, so unrelated windows cannot fail the check,
        // while a leftover bundle or spin window would.
        void AssertOnlyCases() =>
            Assert.Equal([WindowType.Cases], game.Windows.Intersect([WindowType.Cases, WindowType.SpinWindow, WindowType.DailyRewardsWindow, WindowType.WelcomeBundleWindow]));
    }

    /// <summary>
    /// The two cases swap the roles of the screens: one stays open while the time runs out, the
    /// other is first opened afterwards.
    /// </summary>
    [Theory]
    [InlineData("Navigation/casesButton", "Cases/welcomeBundleButton", "Navigation/spinButton", "SpinWindow/welcomeBundleButton")]
    [InlineData("Navigation/spinButton", "SpinWindow/welcomeBundleButton", "Navigation/casesButton", "Cases/welcomeBundleButton")]
    public void The_welcome_bundles_buttons_go_when_its_two_days_are_over_even_on_a_screen_left_open(string tab, string button, string otherTab, string otherButton)
    {
        using var game = TestGame.Start();
        game.Tap(tab).Tap(button).Wait(1).Tap("WelcomeBundleWindow/closeButton").Wait(1);

        // One minute of the two days is left, less the seconds already played, so the button must
        // survive this return. The next absence of a minute uses up the rest.
        game.Minimize(TimeSpan.FromDays(2) - TimeSpan.FromMinutes(1)).Wait(1.5);
        Assert.True(game.IsVisible(button));

        game.Minimize(TimeSpan.FromMinutes(1)).Wait(1.5);
        Assert.False(game.IsVisible(button));
        Assert.False(game.Tap(otherTab).Wait(1).IsVisible(otherButton));
    }

    [Fact]
    public void The_two_days_do_not_begin_without_the_servers_time()
    {
        using var game = TestGame.Start(offline: true).Open(WindowType.WelcomeBundleWindow).Wait(1);

        Assert.True(game.CanPress("WelcomeBundleWindow/shopButton"));
        // The bundle can be bought offline, but no start time may be stored, or the two days would
        // be counted from an unconfirmed clock.
        Assert.False(PlayerPrefs.HasKey(Consts.PlayerPrefs.WelcomeBundleStartTime));
    }

    [Fact]
    public void A_new_special_shows_itself_and_hides_when_it_ends_even_behind_an_advert()
    {
        // The special comes due after 5 seconds of play and lasts 10. Until stops when the panel
        // appears, so 9 seconds later it must still be there and after 10.5 it must be gone.
        using var game = Start(shop => (shop.specials[1].timerDelay, shop.specials[1].timerDuration) = (5, 10));
        Assert.False(game.IsVisible(Promo));

        game.Until(Promo);
        Assert.Contains("Fast Track", game.Text(Promo), StringComparison.Ordinal);
        // The advert now covers the game, and the special's countdown has to go on beneath it.
        game.Get<IAdsManager>().ShowRewardedVideo(null, null, null);

        Assert.True(game.Wait(9).IsVisible(Promo));
        Assert.False(game.Wait(1.5).IsVisible(Promo));
    }

    [Fact]
    public void The_special_is_bought_from_its_panel_and_the_next_one_leads_to_the_shop()
    {
        // The 10 seconds between the two delays leave time to buy the first special, about 2
        // seconds of taps and waits, and to see the panel gone before the second one is due.
        using var game = Start(shop => (shop.specials[3].timerDelay, shop.specials[4].timerDelay) = (5, 15));

        var gain = Wealth.GainedBy(game, () => game.Until(Promo).Tap("CheckSpecialPromo/buyButton").Wait(1).Tap("Store/confirmBtn").Wait(1));
        Assert.Equal(new Wealth(Dollars: 10000, Coins: 150, Luck: 5), gain);
        Assert.False(game.IsVisible(Promo));

        game.Until(Promo).Tap("CheckSpecialPromo/shopButton").Wait(1);
        Assert.True(game.IsOpen(WindowType.Shop) && !game.IsVisible(Promo));
    }

    [Fact]
    public void An_offer_that_arrives_during_a_spin_waits_for_its_prize_and_cannot_lead_away_from_a_later_roll()
    {
        using var game = Start(shop => shop.specials[1].timerDelay = 5);
        // Two seconds pass before the spin starts, so the delay of 5 runs out while the wheel is
        // turning. The panel must still be absent when the prize title shows.
        game.Tap("Navigation/spinButton").Wait(2).Tap("SpinWindow/spinButton").Until("SpinWindow/winTitle");
        Assert.False(game.IsVisible(Promo));
        Assert.True(game.Until(Promo).Wait(0.5).CanPress("CheckSpecialPromo/shopButton"));

        // The block is raised directly instead of playing another roll. The panel's button must
        // stop responding, because following it would take the player away from a roll in
        // progress.
        game.Get<NavigationNotifierService>().RaiseUIBlockStateChanged(true);
        Assert.False(game.CanPress("CheckSpecialPromo/shopButton"));
    }

    [Theory]
    [InlineData("advert")]
    [InlineData("mines")]
    [InlineData("battle")]
    public void An_offer_waits_while_the_player_is_busy(string with)
    {
        using var game = Start(shop => shop.specials[1].timerDelay = 20, dollars: 100, level: QuestPlay.TopRank);
        // The way to end the activity is chosen now but run only after the check that the offer
        // held back; each action relies on the matching activity having been started below.
        Action finish = with switch
        {
            "advert" => () => game.Tap("Advert/closeBtn"),
            "mines" => () => game.TurnCells(MineType.Mine, 1),
            _ => () => game.CallBot().UntilBattleEnds(),
        };
        // Mines and the battle begin right away and are left unfinished. The advert waits for its
        // own step further down, so its case passes through here unchanged.
        _ = with switch { "mines" => game.StartMines(stake: 5), "battle" => game.OpenLobby().HostBattle(2, 0), _ => game };
        var playTime = game.Get<GlobalTimer>();
        // The offer is due at second 20. Stopping at 18 lets the advert open just before that, and
        // looking at 21 gives the offer a second in which it would have appeared.
        game.Until(() => playTime.TotalPlayTime == 18);
        if (with == "advert")
        {
            game.Get<IAdsManager>().ShowRewardedVideo(null, null, null);
        }

        Assert.False(game.Until(() => playTime.TotalPlayTime == 21).IsVisible(Promo));

        finish();
        game.Until(Promo);
    }

    /// <summary>
    /// Both specials come due during the tutorial, at 5 and 10 seconds, and only the later one is
    /// kept. With a duration of 3600 it is still running when the tutorial ends after 14 seconds;
    /// with 2 it ended at about 12, and the earlier special does not take its place.
    /// </summary>
    [Theory]
    [InlineData(3600, true)]
    [InlineData(2, false)]
    public void Only_the_latest_special_waits_for_the_tutorial_and_only_while_it_lasts(int duration, bool isShown)
    {
        using var game = Start(shop => (shop.specials[1].timerDelay, shop.specials[2].timerDelay, shop.specials[2].timerDuration) = (5, 10, duration));
        PlayerPrefsExt.SetBool(Consts.PlayerPrefs.TutorialIsComplete, false);
        Assert.False(game.Wait(14).IsVisible(Promo));

        PlayerPrefsExt.SetBool(Consts.PlayerPrefs.TutorialIsComplete, true);
        game.Wait(10);

        Assert.Equal((isShown, isShown), (game.IsVisible(Promo), game.Shows("Step Up")));
    }

    /// <summary>
    /// Arrange runs the adjustment on the configuration while the game is being set up, so the
    /// delays are in place before play begins. The cast is needed because IShopConfig offers the
    /// lists of items but not the editable ConfigData.
    /// </summary>
    private static TestGame Start(Action<ShopConfigData> adjust, double dollars = 0, int level = 1) =>
        TestGame.Start(new PlayerSetup { Dollars = dollars, Level = level, Arrange = project => adjust(((ShopConfig)project.Resolve<IShopConfig>()).ConfigData) });
}
