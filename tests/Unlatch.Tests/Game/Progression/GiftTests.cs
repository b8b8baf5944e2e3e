/*
 * Drives a running game through its gift pop-ups and checks what they pay, how much of it arrives
 * and when the window closes. The tests tap named controls, let game time pass with Wait, and
 * measure an action through Wealth.GainedBy, which reports the difference it made. RunShortOf and
 * DrainEnergy bring the player into the shortage that opens the gift. The pack search is tested on
 * a hand-built catalogue without starting a game.
 */
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Progression.Gifts;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.Progression;

public class GiftTests
{
    [Theory]
    [InlineData(MissingResourceType.Soft, "Big Spender|Fast Track|Step Up|Supply Drop")]
    [InlineData(MissingResourceType.Hard, "Coin Hoard|Step Up|Supply Drop")]
    [InlineData(MissingResourceType.Energy, "Full Charge|Ace up the Sleeve")]
    public void A_shortage_leads_to_its_gift_and_to_a_pack_that_makes_it_up(MissingResourceType missing, string packs)
    {
        using var game = TestGame.Start(level: 12);
        RunShortOf(game, missing).Until("FreeGiftsPopUp/packSlot").Wait(1);
        // The title must equal one of the names between the bars, so more than one pack may answer
        // the same shortage.
        Assert.Contains(game.Text("FreeGiftsPopUp/packSlot/titleText"), packs.Split('|'));
        Assert.False(game.IsVisible("FreeGiftsPopUp/timerText"));

        var pack = Wealth.GainedBy(game, () => game.Tap("FreeGiftsPopUp/buyButton").Wait(1).Tap("Store/confirmBtn").Wait(1));
        // Only the resource that ran short is measured, with energy as the fallback arm: a Soft
        // shortage needs a pack with at least 100 dollars, whatever else it holds.
        Assert.True(missing switch { MissingResourceType.Soft => pack.Dollars, MissingResourceType.Hard => pack.Coins, _ => pack.Energy } >= 100);

        // The pack has just added energy, and free energy stops at the capacity, so without
        // emptying it again the gift of 4 could be cut short.
        DrainEnergy(game);
        var isEnergy = missing == MissingResourceType.Energy;
        var gift = Wealth.GainedBy(game, () => game.Tap(isEnergy ? "FreeGiftsPopUp/claimEnergyButton" : "FreeGiftsPopUp/claimButton").Wait(7));
        Assert.Equal(isEnergy ? new Wealth(Energy: 4) : new Wealth(Dollars: 150, Coins: 1), gift);
        Assert.False(game.IsOpen(WindowType.FreeGiftsPopUp));
    }

    [Fact]
    public void An_advert_closed_early_closes_the_gift_unpaid()
    {
        using var game = TestGame.Start().Open(WindowType.FreeGiftsPopUp, MissingResourceType.Soft).Wait(1);

        Assert.Equal(new Wealth(), Wealth.GainedBy(game, () => game.Tap("FreeGiftsPopUp/claimButton").Wait(2).Tap("Advert/closeBtn").Wait(1)));
        Assert.True(game.IsVisible("PopUpMsgView") && !game.IsOpen(WindowType.FreeGiftsPopUp));
    }

    [Fact]
    public void Free_energy_stops_at_the_capacity()
    {
        using var game = TestGame.Start().Open(WindowType.FreeEnergyWindow).Wait(1);
        // Filling up and taking one away leaves room for a single unit, so a gain of 1 shows the
        // gift being cut at the capacity.
        game.Get<IEnergyService>().RefillEnergy();
        game.Get<IEnergyService>().RemoveEnergy(1);

        Assert.Equal(new Wealth(Energy: 1), Wealth.GainedBy(game, () => game.Tap("FreeEnergyWindow/claimButton").Wait(7)));
        Assert.False(game.IsOpen(WindowType.FreeEnergyWindow));
    }

    [Theory]
    [InlineData("claimButton")]
    [InlineData("closeButton")]
    public void The_welcome_bonus_pays_once_however_it_is_dismissed(string button)
    {
        using var game = TestGame.Start().Open(WindowType.WelcomeBonusPopUp).Wait(1);
        // The position is read while the button is still in place, because the second press goes
        // to bare coordinates and must land there whichever button was tapped first.
        var claim = game.Find("WelcomeBonusPopUp/claimButton").Bounds;

        game.Tap($"WelcomeBonusPopUp/{button}").Tap($"{(int)claim.MidX},{(int)claim.MidY}");
        // The window is still open after both presses, so the second one really fell on it during
        // its closing second.
        Assert.True(game.IsOpen(WindowType.WelcomeBonusPopUp));

        Assert.False(game.Wait(1).IsOpen(WindowType.WelcomeBonusPopUp));
        Assert.Equal((100, 2), (game.Dollars, game.Coins));
    }

    /// <summary>
    /// An exact name wins even when a numbered edition comes first. Otherwise the first edition in
    /// catalogue order is taken, so richpack20 beats richpack3. A leading letter or a suffix such
    /// as 2b rules a name out, and a name made of digits does not match other digits.
    /// </summary>
    [Theory]
    [InlineData("richpack", "richpack2 richpack", "richpack")]
    [InlineData("richpack", "qrichpack richpack20 richpack3", "richpack20")]
    [InlineData("richpack", "qrichpack richpack2b", null)]
    [InlineData("12", "34", null)]
    public void A_pack_is_found_by_its_name_or_as_a_numbered_edition(string wanted, string onSale, string? found)
    {
        var offers = onSale.Split(' ').Select(name => new ShopItemViewData { PurchaseName = name });
        var catalogue = new ShopViewData(new Dictionary<ShopCategory, ShopItemViewData[]> { [ShopCategory.Bundles] = [.. offers] });

        Assert.Equal(found, SuitablePacks.Find(catalogue, wanted)?.PurchaseName);
    }

    private static void DrainEnergy(TestGame game) => game.Get<IEnergyService>().RemoveEnergy(game.Get<IEnergyService>().GetCurrentEnergy());

    /// <summary>
    /// Spins without energy, or tries to open a case the player cannot pay for: view 7 for dollars,
    /// view 1 for coins. The player must therefore start too poor for that case.
    /// </summary>
    private static TestGame RunShortOf(TestGame game, MissingResourceType missing)
    {
        DrainEnergy(game);
        return missing == MissingResourceType.Energy
            ? game.Tap("Navigation/spinButton").Tap("SpinWindow/spinButton")
            : game.Tap("Navigation/casesButton").Tap(missing == MissingResourceType.Soft ? "Cases/CaseView[7]" : "Cases/CaseView[1]").Tap("OpenCase/openBtn");
    }
}
