/*
 * Plays the game through its own screens to check what boosters cost, how long they last and where
 * their drawer leads. A test opens a paid case, calls Use to set up stock and press a booster,
 * then measures the effect on a roll, on drawn prices or on experience. Game time is moved on by
 * Wait and Until, so the two-minute duration is passed by waiting 120 seconds on the game's clock.
 * The game starts with enough dollars for the cases opened.
 */
using Unlatch.Game.Cases.Opening;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;
using static Unlatch.Tests.Game.Cases.CaseSteps;

namespace Unlatch.Tests.Game.Cases;

public sealed class BoostersTests : IDisposable
{
    private const string Tab = "BoostersWindow/useBoostersBtn";
    private const string Speed = "BoostersWindow/speedBoosterBtn";

    private readonly TestGame game = TestGame.Start(dollars: 100);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Speed_costs_one_booster_and_shortens_the_roll_for_two_minutes()
    {
        game.ToPaidCase();
        // Two presses with two owned leave one, as a press while the booster is active uses up
        // nothing.
        Use(BonusType.SpeedBoost, Speed, owned: 2, presses: 2);
        Assert.Equal((1, 1), (game.Profile.boosters.speedBoosterCount, game.Progress(QuestType.UseBoosters)));
        Assert.Equal(4, SecondsOfARoll(), 0.2);

        game.Tap(Tab).Wait(1);
        // About seven seconds have gone since the press: the drawer's closing, a four-second roll
        // and two short waits.
        Assert.Matches(@"^x1 active for 01:5\d$", game.Text(Speed + "/status"));
        Assert.Equal("x1", game.Wait(120).Text(Speed + "/status"));
        game.Tap("10,900").Wait(1);
        Assert.Equal(6, SecondsOfARoll(), 0.2);
    }

    [Fact]
    public void A_booster_that_is_not_owned_does_nothing()
    {
        game.ToPaidCase();
        Use(BonusType.SpeedBoost, Speed, owned: 0);

        Assert.False(game.Get<IBonusTimer>().IsBonusActive(BonusType.SpeedBoost));
        Assert.Equal(0, game.Profile.boosters.speedBoosterCount);
    }

    [Fact]
    public void Luck_raises_the_odds_of_any_case_until_it_ends_but_not_the_auto_openers()
    {
        var other = game.Get<GetCasesUseCase>().GetCases([11])[0] with { Price = 100, ProbabilityOdd = 0.05 };
        var contents = new CaseContents(other, game.Get<GetSkinUseCase>(), game.Get<GetImageUseCase>());
        // The usual average is taken before the booster, from the same contents, so the later
        // ratios compare like with like. The ranges are wide because the averages come from draws.
        var usual = AveragePrice();

        game.ToPaidCase();
        Use(BonusType.LuckyBoost, "BoostersWindow/luckyBoosterBtn");
        game.Tap("OpenCase/closeBtn").ToCase(_ => other);
        Assert.InRange(AveragePrice() / usual, 1.4, 4);
        // The boost must not be written into this shared value, which keeps the case's own odds.
        Assert.Equal(0.05, game.Get<CaseTempData>().ProbabilityOdd);

        game.Wait(120);
        Assert.InRange(AveragePrice() / usual, 0.8, 1.2);

        double AveragePrice() => game.Get<CaseDraw>().Draw(contents, 500).SelectMany(roll => roll.Strip).Average(skin => skin.Price);
    }

    [Fact]
    public void Double_experience_lasts_as_long_as_its_booster()
    {
        game.ToPaidCase();
        Use(BonusType.DoubleXp, "BoostersWindow/doubleXPBoosterBtn");

        // Waiting out the booster before the second opening means that one earns the plain amount.
        // The comparison relies on experience starting at zero: if the first gives 10, the second
        // must give 5.
        game.Tap(Open).Until(Keep).Tap(Keep).Wait(120);
        var doubled = game.Profile.progress.currentExp;
        game.Tap(Open);

        Assert.Equal(doubled / 2, game.Profile.progress.currentExp - doubled);
    }

    [Fact]
    public void The_drawer_is_shut_during_a_roll_and_leads_to_the_shop_after_it()
    {
        game.ToPaidCase().Tap(Open).Wait(1);
        Assert.False(game.CanPress(Tab));

        object? shopTab = null;
        // The listener is added before the tap, so it catches the tab that the shop is asked to
        // open on.
        game.Get<NavigationNotifierService>().OnShopOpenWithArgs += data => shopTab = data[WindowType.Shop];
        game.Until(Keep).Tap(Tab).Wait(1).Tap("BoostersWindow/getMoreBtn").Wait(1);
        Assert.Equal("Boosters", shopTab);
        Assert.True(game.ToPaidCase().Wait(1).CanPress(Tab));
    }

    [Fact]
    public void The_bundle_can_be_turned_down_and_leads_to_the_shelf_that_sells_it()
    {
        const string Bundle = "BoostersWindow/bundleBtn";
        game.ToPaidCase().Tap(Tab).Wait(1);
        foreach (var refusal in (string[])["BoostersWindow/NoThanksButton", "BoostersWindow/bundle/CloseButton", "10,500"])
        {
            Assert.Equal(2, game.Tap(Bundle).Wait(1).Count("BoostersWindow/BoostItemView"));
            // Being able to press the speed booster shows that the offer has gone while the drawer
            // behind it is still open, ready for the next way of refusing.
            Assert.True(game.Tap(refusal).Wait(1).CanPress(Speed));
        }

        // The price is read before the tap that leaves for the shop, then compared with the first
        // item on the shelf.
        var price = game.Tap(Bundle).Wait(1).Text("BoostersWindow/bundle/price");
        game.Tap("BoostersWindow/MainOfferButton").Wait(1);
        Assert.Equal(price, game.Text("Shop/shelf/buyButton[0]"));
        Assert.True(game.ToPaidCase().Wait(1).CanPress(Tab));
    }

    private void Use(BonusType type, string button, int owned = 1, int presses = 1)
    {
        var profile = game.Get<UserProfileUseCase>();
        var gift = profile.GetProfile().boosters;
        // A new profile may already hold speed boosters, so they are subtracted to end at exactly
        // the number owned: with 3 given and 2 wanted, this adds -1. Other types are simply added
        // to.
        profile.AddBoosters(type, owned - (type == BonusType.SpeedBoost ? gift.speedBoosterCount : 0));
        game.Tap(Tab).Wait(1);
        for (var press = 0; press < presses; press++)
        {
            game.Tap(button);
        }

        game.Tap("BoostersWindow/closeBtn").Wait(1);
    }

    /// <summary>
    /// Times a roll on the game's clock, from the tap until the close button can be pressed again,
    /// then keeps the prize so that another roll can follow.
    /// </summary>
    private double SecondsOfARoll()
    {
        var start = game.Tap(Open).Runtime.Clock.Time;
        var seconds = game.Until(() => game.CanPress("OpenCase/closeBtn")).Runtime.Clock.Time - start;
        game.Wait(1).Tap(Keep);
        return seconds;
    }
}
