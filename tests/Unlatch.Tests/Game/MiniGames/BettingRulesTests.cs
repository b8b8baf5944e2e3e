/*
 * Checks the arithmetic behind betting: experience per stake, what an advert pays, and the odds of
 * the crash game. Most tests call the rules directly with literal numbers; a game is started only
 * where a level or the configured crash rates are needed. The last test simulates whole flights
 * and adds up their weighted chances to bound what a player can expect back.
 */
using Unlatch.Game.MiniGames.Betting;
using Unlatch.Game.MiniGames.Crash;
using Unlatch.Game.Progression.Experience;
using Unlatch.Shared.Config;

namespace Unlatch.Tests.Game.MiniGames;

public sealed class BettingRulesTests
{
    /// <summary>
    /// The factors are binary fractions, so the expected amounts are exact and can be compared
    /// without a tolerance.
    /// </summary>
    private static readonly AdMultiplierData Factors = new()
    {
        refundFirstMultiplier = 0.25f,
        refundSecondMultiplier = 0.5f,
        refundThirdMultiplier = 0.75f,
        firstAdditionalWithdrawal = 0.125f,
        secondAdditionalWithdrawal = 0.375f,
        thirdAdditionalWithdrawal = 0.625f,
    };

    /// <summary>
    /// Spans of 90, 270 and 450 give 0, 2 and 2, which fits halves (0.5, 1.5, 2.5) rounded to the
    /// even number. Rounding halves up would break the first and last of them.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 6)]
    [InlineData(1000, 1, 8)]
    [InlineData(1000, 100, 9)]
    [InlineData(1000, 9e9, 11)]
    [InlineData(90, 0.1, 0)]
    [InlineData(270, 0.1, 2)]
    [InlineData(450, 0.1, 2)]
    public void Experience_grows_with_the_stake(int levelSpan, double stake, int expected) =>
        Assert.Equal(expected, ExpCalculatorService.CalculateExp(stake, levelSpan));

    [Fact]
    public void The_highest_level_earns_no_experience()
    {
        using var game = TestGame.Start(PlayerSetup.Beginner with { Level = int.MaxValue });
        Assert.Equal(0, game.Get<ExpCalculatorService>().CalculateExp(100f));
    }

    /// <summary>
    /// The refund is a share of the stake of 2, and the extra a share of the profit: 10 - 2 = 8,
    /// times 0.125, is 1. The top tier pays both in full. When winnings do not exceed the stake,
    /// the extra is based on the winnings themselves, hence 1.5 and 2. A revenue of NaN counts as
    /// the lowest tier.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.5, 1)]
    [InlineData(double.NaN, 10, 0.5, 1)]
    [InlineData(0.0005, 10, 1, 3)]
    [InlineData(0.0015, 10, 1.5, 5)]
    [InlineData(0.006, 10, 2, 8)]
    [InlineData(0.01, 1.5, 2, 1.5)]
    [InlineData(0.01, 2, 2, 2)]
    public void An_advert_pays_by_the_tier_of_the_last_revenue(double revenue, double winnings, double refund, double extra) =>
        Assert.Equal(new AdvertOffer(refund, extra), AdvertOffer.For(stake: 2, winnings, revenue, Factors));

    [Fact]
    public void Without_factors_the_lower_tiers_pay_nothing() => Assert.Equal(default, AdvertOffer.For(2, 10, 0.001, null));

    [Fact]
    public void A_press_in_the_frame_after_the_crash_is_too_late()
    {
        var round = new CrashRound(bet: 10, CrashRound.MinMultiplier, crashPoint: 1.1);

        round.Advance(seconds: 1);

        // Tuple items are evaluated left to right, so WinCash is read after the late attempt to
        // cash out.
        Assert.Equal((false, 0), (round.CashOut(), round.WinCash));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 5f)]
    public void No_auto_stop_returns_more_than_its_stake_on_a_fast_or_a_slow_machine(float frame)
    {
        using var game = TestGame.Start();
        var rates = game.Get<CrashRates>();
        var random = new Random(1);
        Assert.All(rates.Rates, band => Assert.InRange(band.Min, 1, band.Max));
        // With a fixed seed, 500 draws must include a flight beyond 20.
        Assert.Contains(Enumerable.Range(0, 500), _ => rates.GetRandomCrushThreshold(random) > 20);

        // A round pays every auto-stop up to the number on which it ends, so evenly spread flights give the odds of them all.
        const int Flights = 200;
        // Each band is sampled at the midpoints of 200 equal slices, and its weight is split
        // evenly among them, so all chances add up to 1. ToList keeps the flights from being flown
        // again for each stop below.
        var endings = (
            from band in rates.Rates
            from flight in Enumerable.Range(0, Flights)
            let crashPoint = float.Lerp(band.Min, band.Max, (flight + 0.5f) / Flights)
            select (Reached: Fly(crashPoint), Chance: (double)band.Weight / Flights / rates.Rates.Sum(all => all.Weight))).ToList();
        // The return of a stop is its multiplier times the chance of reaching it: a stop of 2
        // reached by 45% of flights returns 0.9. A stop of 1 is left out because it would return
        // about 1 and hide a maximum below 0.9.
        var returns = endings.Select(ending => ending.Reached).Distinct().Where(stop => stop > 1)
            .Select(stop => stop * endings.Where(ending => ending.Reached >= stop).Sum(ending => ending.Chance));

        Assert.InRange(returns.Max(), 0.9, 1);

        double Fly(float crashPoint)
        {
            var round = new CrashRound(1, CrashRound.MinMultiplier, crashPoint);
            while (!round.HasCrashed)
            {
                round.Advance(frame);
            }

            return round.ShownMultiplier;
        }
    }
}
