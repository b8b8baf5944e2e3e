/*
 * Buys from the shop window by tapping its cards and checks what the player gains, what stays
 * unchanged and what remains on the shelf. InShop starts a game, lets the test alter the shop's
 * config first, and opens the window. Purchases are measured with Wealth, which compares all the
 * balances at once, so an unexpected side effect fails too. The remaining tests cover tabs,
 * expiring offers and how the shop shares the screen with other windows.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Tests.Game.Progression;

public class ShopWindowTests
{
    [Fact]
    public void Each_way_of_paying_grants_exactly_what_the_card_shows()
    {
        // The second energy card is made free, so that this way of paying is covered as well.
        using var game = InShop(dollars: 200, coins: 10, shop => shop.energy[1].priceType = "Free");

        game.Tap("Shop/currencyTab").Wait(1);
        Assert.Equal(new Wealth(Dollars: 50), Buy("ShopItemMedium[0]", "$50 Watch AD FREE", () => game.Wait(6)));
        Assert.Equal(new Wealth(Dollars: 250, Coins: -10), Buy("ShopItemMedium[1]", "$250 10"));

        game.Tap("Shop/energyTab").Wait(1);
        Assert.Equal(new Wealth(Energy: 10), Buy("ShopItemMedium[1]", "10 FREE"));

        game.Tap("Shop/avatarsTab").Wait(1);
        // The two purchases of cash above have raised the balance from 200 to 500, so 150 is
        // affordable.
        Assert.Equal(new Wealth(Dollars: -150, Looks: 1), Buy("ShopItemSmall[0]", "150"));

        game.Tap("Shop/bundlesTab").Wait(1);
        Assert.Equal(new Wealth(Dollars: 5000, Coins: 600), Buy("ShopItemLarge[1]", "Coin Hoard $5000 600 14.99 USD 150% MORE!", () => game.Tap("Store/confirmBtn").Wait(1)));

        // The card's text is read before the tap, while the card is still on the shelf. goThrough
        // finishes a payment that needs another step, such as an advert or the store's dialog. It
        // runs inside the measured action, so that its reward is counted.
        Wealth Buy(string card, string reads, Action? goThrough = null) => Wealth.GainedBy(game, () =>
        {
            Assert.Equal(reads, game.Text($"Shop/shelf/{card}"));
            game.Tap($"Shop/shelf/{card}/buyButton");
            goThrough?.Invoke();
        });
    }

    /// <summary>
    /// The first two rows are refused for lack of funds: 149 dollars against a price of 150, and 9
    /// coins against 10. The other two are given up by closing the advert or cancelling in the
    /// store.
    /// </summary>
    [Theory]
    [InlineData("avatarsTab", 0, null)]
    [InlineData("currencyTab", 1, null)]
    [InlineData("currencyTab", 0, "Advert/closeBtn")]
    [InlineData("bundlesTab", 0, "Store/cancelBtn")]
    public void A_purchase_that_is_refused_or_given_up_changes_nothing(string tab, int card, string? giveUp)
    {
        using var game = InShop(dollars: 149, coins: 9);
        var before = Wealth.Of(game);

        game.Tap($"Shop/{tab}").Wait(1).Tap($"Shop/shelf/buyButton[{card}]").Wait(1);
        if (giveUp is not null)
        {
            game.Tap(giveUp);
        }

        // Seven seconds outlast a whole advert, so a reward that came late would show up here.
        Assert.Equal(before, Wealth.Of(game.Wait(7)));
        Assert.True(game.IsOpen(WindowType.Shop));
    }

    [Fact]
    public void An_avatar_that_is_granted_later_leaves_the_shelf_then()
    {
        using var game = InShop(adjust: shop => shop.avatars[0].priceType = "Ad");

        game.Tap("Shop/avatarsTab").Wait(1).Tap("Shop/ShopItemSmall[0]/buyButton").Wait(1);
        // The advert is still running, so the avatar isn't owned yet and its card has to stay.
        Assert.Equal(7, game.Count("Shop/ShopItemSmall"));

        Assert.Equal(6, game.Wait(6).Count("Shop/ShopItemSmall"));
    }

    [Fact]
    public void The_shop_opens_on_the_tab_asked_for_and_only_a_change_of_tab_ticks()
    {
        using var game = InShop();
        var heard = game.Sounds.Count;
        game.Tap("Shop/bundlesTab").Tap("Shop/energyTab").Tap("Shop/energyTab");
        // The shop opens on the bundles tab, so the first tap changes nothing, the second ticks,
        // and the third repeats the second: one click in all.
        Assert.Equal([Consts.AudioClipsNames.UiClick], game.Sounds.Skip(heard));

        game.Get<NavigationNotifierService>().RaiseShopOpen(new() { [WindowType.Shop] = ShopWindow.OpenOnBoosters });
        Assert.True(game.Wait(1).Shows("Speed x3"));
    }

    [Fact]
    public void A_special_that_runs_out_leaves_and_its_card_is_not_taken_back_from_its_next_owner()
    {
        using var game = InShop(adjust: shop => shop.specials[0].timerDuration = 6);
        // Waits for the last second on the display and then a little longer, so the offer has run
        // out while the shop is still open.
        game.Until(() => game.Text("Shop/specialScroll/timerText") == "00:00:01").Wait(1.1);
        Assert.False(game.IsVisible("Shop/specialScroll"));

        // The gifts window now shows a large card of its own. Closing the shop afterwards must
        // leave that card in place, even though the shop showed the expired special before.
        game.Open(WindowType.FreeGiftsPopUp, MissingResourceType.Soft).Wait(1);
        game.Get<IWindowHandler>().CloseWindow(WindowType.Shop);
        game.Wait(1);

        Assert.True(game.IsVisible("FreeGiftsPopUp/ShopItemLarge"));
    }

    [Fact]
    public void A_dialog_stands_over_the_shop_which_keeps_its_tab_while_a_screen_replaces_it()
    {
        using var game = InShop();

        // The rank window is a dialog and leaves the shop open beneath it, on the boosters tab.
        // The inventory further down is a screen and takes the shop's place.
        game.Tap("Shop/boostersTab").Open(WindowType.RankProgressWindow, 5).Wait(1);
        Assert.True(game.IsOpen(WindowType.Shop));
        Assert.True(game.Tap("RankProgressWindow/continueButton").Wait(1).Shows("Speed x3"));

        Assert.False(game.Open(WindowType.Inventory).IsOpen(WindowType.Shop));
    }

    [Fact]
    public void An_offer_whose_picture_is_unknown_shows_the_default_one()
    {
        using var game = InShop(adjust: shop => (shop.bundles[0].imageKey, shop.bundles[0].animationKey) = ("shop/next-year", "twirl"));

        game.Shot();

        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// The config is changed in Arrange, before the shop button is tapped, so the window is built
    /// from the adjusted offers. The cast is needed to reach ConfigData.
    /// </summary>
    private static TestGame InShop(double dollars = 0, int coins = 0, Action<ShopConfigData>? adjust = null) => TestGame
        .Start(new PlayerSetup { Dollars = dollars, Coins = coins, Arrange = project => adjust?.Invoke(((ShopConfig)project.Resolve<IShopConfig>()).ConfigData) })
        .Tap("Navigation/shopButton").Wait(1);
}
