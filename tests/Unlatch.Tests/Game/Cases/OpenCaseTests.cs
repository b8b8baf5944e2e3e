/*
 * Plays case opening through a headless game: each test starts a TestGame, taps controls by their
 * path, lets game time pass, and then checks money, inventory, sounds and open windows. Opening,
 * keeping and selling go through the steps and constants imported from CaseSteps. Restart reloads
 * the game between an action and its check, so those assertions read what was saved, and its crash
 * form ends the game without a normal exit. OnTheSeventhRoll brings a game to the roll that
 * carries the offer of another try, while UnderMarker, Worth and Celebration read the outcome for
 * comparison.
 */
using Unlatch.Engine;
using Unlatch.Engine.Scene;
using Unlatch.Game.Cases.Opening;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.Theme;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;
using static Unlatch.Tests.Game.Cases.CaseSteps;

namespace Unlatch.Tests.Game.Cases;

public sealed class OpenCaseTests
{
    private const string OneMoreTry = "OpenCase/oneMoreTryBtn";

    [Fact]
    public void A_skin_is_bought_kept_and_sold_from_the_inventory_to_the_cent()
    {
        // The two restarts make both halves depend on saved state: the first proves that the kept
        // skin and the charge were stored, the second that the sale was.
        using var game = TestGame.Start(dollars: 10);

        game.ToPaidCase().Tap(Open).Until(Keep).Tap(Keep).Restart();
        // Worth has to be read before the sale, since the sold skin is gone from the inventory
        // afterwards.
        var worth = Worth(game, game.Inventory);
        Assert.Equal((10 - Price, 1), (game.Dollars, game.Inventory.Count));

        game.Tap("Navigation/inventoryButton").Tap("Inventory/InventoryItemView[0]").Tap("Inventory/sellSelectedButton").Restart();
        Assert.Empty(game.Inventory);
        Assert.Equal(10 - Price + worth, game.Dollars, 0.001);
    }

    /// <summary>
    /// The same draw is checked through each way of paying. Starting from 5 QCoins, the three-case
    /// row ends with 4, so that button takes one QCoin on top of the dollars, while the other two
    /// rows leave all 5. The seed differs per row, so the rows do not share one sequence of draws.
    /// </summary>
    [Theory]
    [InlineData(1, "oneCaseBtn", "openBtn", 5)]
    [InlineData(3, "threeCaseBtn", "coinOpenBtn", 4)]
    [InlineData(4, "fourCaseBtn", "premBtn", 5)]
    public void The_skins_under_the_marker_are_the_ones_credited_and_sold(int count, string tab, string button, int coinsLeft)
    {
        using var game = TestGame.Start(dollars: 10, coins: 5, seed: count);

        // The close button is tapped while the strips are rolling, and the wait for Keep only ends
        // if that tap did not leave the screen.
        game.ToPaidCase().Tap("OpenCase/" + tab).Tap("OpenCase/" + button).Tap("OpenCase/closeBtn").Until(Keep);

        var won = game.Inventory;
        Assert.Equal(count, won.Count);
        // Both sides are sorted because the order in which skins are credited need not match their
        // order on the screen. Comparing ids ties the picture to the inventory: three strips must
        // show the same three skins that were stored.
        Assert.Equal(won.Order(), UnderMarker(game).Select(slot => slot.SkinData!.Id).Order());
        Assert.Equal((10 - (count * Price), coinsLeft), (game.Dollars, game.Coins));

        game.Tap(Sell);
        Assert.Empty(game.Inventory);
        // The ids in won were taken before Sell emptied the inventory, so they can still be priced
        // here. The tolerance absorbs the rounding of float prices summed as doubles.
        Assert.Equal(10 - (count * Price) + Worth(game, won), game.Dollars, 0.001);
        // Quest progress counts cases and skins, not presses: one press that opens four cases adds
        // four to both quests.
        Assert.Equal((count, count), (game.Progress(QuestType.OpenNormalCases), game.Progress(QuestType.SellSkins)));
        Assert.True(game.Wait(1).CanPress("Autospin/openButton"));
    }

    [Fact]
    public void Three_cases_without_the_QCoin_that_they_take_are_refused_for_the_QCoin()
    {
        using var game = TestGame.Start(dollars: 10);

        // The game starts with 10 dollars and no QCoins, so it is the missing QCoin that stops
        // this opening, and the dollars must stay at 10 too.
        game.ToPaidCase().Tap("OpenCase/threeCaseBtn").Tap("OpenCase/coinOpenBtn").Wait(1);

        Assert.True(game.IsOpen(WindowType.FreeGiftsPopUp));
        // The gift window has to be closed first; the message naming the shortage is looked for
        // only after that.
        game.Tap("FreeGiftsPopUp/closeButton").Wait(1);
        Assert.True(game.Shows(Loc.Get("PopUpsTitles/NOT_ENOUGH_COINS_CASES")) && game.Shows(Loc.Get("PopUps/NOT_ENOUGH_COINS_CASES")));
        Assert.Equal((10, 0), (game.Dollars, game.Coins));
        Assert.Empty(game.Inventory);
    }

    [Fact]
    public void A_win_survives_a_crash_mid_roll_and_a_second_press_buys_nothing()
    {
        using var game = TestGame.Start(dollars: 10);

        // The second tap lands while the first roll is under way. A single skin and a single Price
        // gone show that it started nothing.
        game.ToPaidCase().Tap(Open).Tap(Open).Wait(2);
        Assert.False(game.IsOpen(WindowType.Autospin));
        var won = Assert.Single(game.Inventory);

        // The skin is already in the inventory two seconds in, before the strip stops, and the
        // crash restart gives the game no chance to save on the way out. Equality after it means
        // that the win and its charge were stored during the roll.
        game.Restart(crash: true);
        Assert.Equal((won, 10 - Price), (Assert.Single(game.Inventory), game.Dollars));
    }

    [Fact]
    public void Being_taken_away_mid_roll_keeps_the_win_and_frees_the_bar()
    {
        using var game = TestGame.Start(dollars: 10);
        // The tap on the bar is ignored during the roll, so the inventory window must not open.
        game.ToPaidCase().Tap(Open).Wait(2).Tap("Navigation/inventoryButton");
        Assert.False(game.IsOpen(WindowType.Inventory));

        // The notifier moves the player away without using the locked bar. Reaching the case again
        // then needs the bar to be released, and the count of 2 needs the interrupted win to have
        // been kept as well as the new one.
        game.Get<NavigationNotifierService>().RaiseShopOpen();
        game.Wait(1).ToPaidCase().Tap(Open).Until(Keep);

        Assert.Equal(2, game.Inventory.Count);
    }

    [Fact]
    public void A_new_rank_waits_for_the_roll_that_earned_it()
    {
        using var game = TestGame.Start(dollars: 10, level: 2);

        // The case grants 300 experience, enough to take a level 2 player to a new rank with one
        // opening. The window must still be closed when Keep appears and be open within the next
        // three seconds.
        game.ToCase(data => data with { Exp = 300 }).Tap(Open).Until(Keep);

        Assert.False(game.IsOpen(WindowType.RankProgressWindow));
        Assert.True(game.Wait(3).IsOpen(WindowType.RankProgressWindow));
    }

    [Fact]
    public void A_new_rank_covers_neither_the_offer_of_one_more_try_nor_the_roll_that_follows()
    {
        using var game = OnTheSeventhRoll();
        // The experience is added while the seventh roll is running, so the rank is already due
        // when the offer of another try becomes available.
        game.Get<UserProfileUseCase>().AddExp(game.Get<GetLevelsInfoUseCase>().GetLevelExp(5));

        game.Until(Keep).Wait(3);
        Assert.True(game.CanPress(OneMoreTry));
        // Keep is already on the screen when the offer is tapped, so the six seconds come before
        // Until, which could otherwise be met by the old win. The next opening follows at once,
        // which leaves the waiting windows no gap to appear in.
        game.Tap(OneMoreTry).Wait(6).Until(Keep).Tap(Keep).Tap(Open).Until(Keep);
        Assert.False(game.IsOpen(WindowType.RankProgressWindow) || game.IsOpen(WindowType.RateUs));

        // Several ranks at once are asked about once.
        game.Wait(3).Tap("RankProgressWindow/continueButton").Wait(1).Tap("RateUs/closeRateUsButton").Wait(1);
        Assert.False(game.IsOpen(WindowType.RankProgressWindow) || game.IsOpen(WindowType.RateUs));
    }

    [Fact]
    public void A_case_with_nothing_to_draw_is_refused_before_the_charge()
    {
        using var game = TestGame.Start(dollars: 10);

        // With no skins there is nothing to draw. Dollars at 10 and casesOpened at 0 show that the
        // refusal comes before either is changed.
        game.ToCase(data => data with { Skins = [] }).Tap(Open).Wait(1);

        Assert.True(game.Shows("This case is empty"));
        Assert.Equal((10, 0), (game.Dollars, game.Profile.stats.casesOpened));
    }

    [Fact]
    public void Hidden_skins_share_one_cell_and_show_themselves_only_when_won()
    {
        using var game = TestGame.Start(dollars: 10);
        // The range throws if the catalogue has fewer than 30 immortal skins. The first id is
        // added again below, so 31 entries, one of them a duplicate, must still collapse into one
        // cell.
        var immortals = game.Get<GetSkinUseCase>().GetSkinsIds(Rarity.Immortal, Category.None)[..30];

        game.ToCase(data => data with { Skins = [.. immortals, immortals[0]] });
        Assert.Equal((1, "Rare Item"), (game.Count("OpenCase/SkinView"), game.Text("OpenCase/SkinView")));

        // At 5.8 seconds the winning tile is under the marker but still wears the shared picture.
        // Two seconds later the name of the credited skin must be on the screen.
        game.Tap(Open).Wait(5.8);
        Assert.Equal("skins/RARE_ITEM", UnderMarker(game).Single().Picture.Sprite.Key);

        game.Wait(2);
        Assert.True(game.Shows(game.Get<GetSkinUseCase>().GetSkinViewData(game.Inventory[0])!.ItemName));
        Assert.Contains("win_immortal", game.Sounds);
    }

    [Fact]
    public void A_win_plays_behind_the_back_button_and_the_title_and_its_price_settles_on_what_selling_pays()
    {
        using var game = TestGame.Start(dollars: 10);

        game.ToPaidCase().Tap(Open).Until(() => Celebration(game).Moment is not null).Wait(0.5);

        Assert.True(game.AreDrawnOver(Celebration(game), "OpenCase/closeBtn", "OpenCase/caseName", "OpenCase/casePrice", Sell, Keep));
        // The price on the sell button is compared with the one shown for the win, half a second
        // after the celebration begins, when a running figure must have reached its final value.
        Assert.Equal($"SELL ({game.Text("OpenCase/price")})", game.Text(Sell));
    }

    /// <summary>
    /// The rows are listed from the least to the most celebrated, so rarity outweighs profit: a
    /// common skin worth more than its case still ranks below an immortal one worth less. The price
    /// sets the profit: a common skin from a case at 1000 is a loss, and from one at 0.01 a gain.
    /// </summary>
    [Fact]
    public void A_rarer_skin_and_then_one_worth_more_than_its_case_are_each_celebrated_more()
    {
        using var game = TestGame.Start(dollars: 300_000);
        var skins = game.Get<GetSkinUseCase>();
        var steps = new List<int>();
        foreach (var (rarity, price, clips) in new[]
        {
            (Rarity.Common, 1000f, "win_common"),
            (Rarity.Common, 0.01f, "win_common win_profit"),
            (Rarity.Immortal, 100_000f, "win_immortal"),
            (Rarity.Immortal, 0.01f, "win_immortal win_profit"),
        })
        {
            // The count is taken after the case is reached and before it is opened, so Skip(heard)
            // leaves only the sounds of this roll.
            var heard = game.ToCase(data => data with { Skins = skins.GetSkinsIds(rarity, Category.None)[..30], Price = price }).Sounds.Count;
            game.Tap(Open).Until(() => Celebration(game).Moment is not null).Wait(0.1);

            Assert.Equal(clips, string.Join(' ', game.Sounds.Skip(heard).Where(sound => sound.StartsWith("win_", StringComparison.Ordinal))));
            steps.Add(Celebration(game).Moment!.Value.Step);
            game.Tap(Keep).Wait(0.5);
        }

        // Being equal to its sorted self allows ties; four distinct values then rule them out, so
        // the steps rise strictly.
        Assert.Equal(steps.Order(), steps);
        Assert.Equal(4, steps.Distinct().Count());
    }

    [Fact]
    public void One_more_try_trades_the_seventh_win_for_a_free_roll_once_the_strip_has_stopped()
    {
        using var game = OnTheSeventhRoll();
        // The seventh case is already paid for at this point, so finding the same amount at the
        // end proves that the eighth roll cost nothing.
        var dollars = game.Dollars;
        Assert.True(game.IsVisible(OneMoreTry));
        Assert.False(game.CanPress(OneMoreTry));

        game.Until(Keep).Tap(OneMoreTry).Wait(6).Until(Keep);
        // Arguments are evaluated from left to right, so the tile is read before the restart
        // replaces the screen. The inventory must hold that one id alone: the six earlier wins
        // were sold and the seventh was given up for this one.
        Assert.Equal([UnderMarker(game).Single().SkinData!.Id], game.Restart(crash: true).Inventory);
        Assert.Equal((dollars, 8), (game.Dollars, game.Profile.stats.casesOpened));
    }

    /// <summary>
    /// Keep and Sell must remove the offer at once, with no wait. The third row taps the case's
    /// name, which chooses nothing, so only the 4.1 seconds after the roll can end the offer, and
    /// the win stays.
    /// </summary>
    [Theory]
    [InlineData(Keep, 0, 1)]
    [InlineData(Sell, 0, 0)]
    [InlineData("OpenCase/caseName", 4.1, 1)]
    public void One_more_try_goes_with_the_choice_or_its_ten_seconds(string press, double wait, int skinsLeft)
    {
        using var game = OnTheSeventhRoll();

        game.Until(Keep).Tap(press).Wait(wait);

        Assert.False(game.IsVisible(OneMoreTry));
        Assert.Equal(skinsLeft, game.Inventory.Count);
    }

    [Fact]
    public void An_advert_unlocks_two_at_once_for_three_minutes()
    {
        using var game = TestGame.Start(dollars: 10);

        game.ToPaidCase().Tap("OpenCase/twoCaseBtn").Tap("OpenCase/runAdTimerBtn").Wait(6).Tap(Open).Until(Keep).Tap(Keep);
        Assert.Equal((2, 9), (game.Inventory.Count, game.Dollars));

        // Some of the unlocked time has already gone on the opening, so 180 more seconds surely
        // pass its end. The open button must then give way to the advert button.
        game.Wait(180);
        Assert.Equal((false, true), (game.IsVisible(Open), game.IsVisible("OpenCase/runAdTimerBtn")));
    }

    [Fact]
    public void An_advert_case_opens_singly_and_only_after_the_whole_advert()
    {
        using var game = TestGame.Start();
        game.Tap("Navigation/casesButton").Tap("Cases/CaseView[0]").Wait(1);
        Assert.False(game.CanPress("OpenCase/fourCaseBtn"));

        // Closing the advert after one second must grant nothing, even eight seconds later. The
        // second attempt lets it run to its end and wins one skin.
        game.Tap("OpenCase/adOpenButton").Wait(1).Tap("Advert/closeBtn").Wait(8);
        Assert.Empty(game.Inventory);

        game.Tap("OpenCase/adOpenButton").Until(Keep).Tap(Keep);
        Assert.Equal((1, 1), (game.Inventory.Count, game.Progress(QuestType.OpenPremiumCase)));
        Assert.False(game.IsOpen(WindowType.Autospin));
    }

    /// <summary>
    /// Opens and sells six cases, checking each time that the offer is absent, then starts the
    /// seventh and returns one second into its roll. Selling keeps the inventory empty, so callers
    /// can count from zero. The caller owns the game and has to dispose it.
    /// </summary>
    private static TestGame OnTheSeventhRoll()
    {
        var game = TestGame.Start(dollars: 100).ToPaidCase();
        for (var opening = 1; opening < 7; opening++)
        {
            Assert.False(game.Tap(Open).Until(Sell).IsVisible(OneMoreTry));
            game.Tap(Sell);
        }

        return game.Tap(Open).Wait(1);
    }

    private static Celebration Celebration(TestGame game) => game.Find("OpenCase").Descendants().OfType<Celebration>().Single();

    private static double Worth(TestGame game, IEnumerable<int> ids) => game.Get<GetSkinUseCase>().GetSkinsById([.. ids]).Sum(skin => (double)skin.Price);

    // By where things are on the screen, not by what the roulette believes.
    private static List<SlotItemView> UnderMarker(TestGame game)
    {
        List<Node> shown = [.. game.Find("OpenCase/roll").Descendants().Where(node => node.IsShown)];
        var marker = shown.OfType<Marker>().Single().Bounds;
        var line = SkiaSharp.SKRect.Inflate(marker, marker.Width < marker.Height ? 0.1f - (marker.Width / 2) : 0, marker.Width < marker.Height ? 0 : 0.1f - (marker.Height / 2));
        return [.. shown.OfType<SlotItemView>().Where(slot => slot.Bounds.IntersectsWith(line))];
    }
}
