/*
 * Fixes how a win's rarity, worth and cost become a step and the strength of its effects. Ladder
 * holds a loss and then a gain for each rarity from Common up, and the first test walks it to see
 * that the effects never shrink. The others fix exact values, the border between loss and gain,
 * and the way a plain amount is placed on the same scale.
 */
using Unlatch.Engine.Drawing;
using Unlatch.Game.Shell.Effects;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Tests.Game.Shell;

public sealed class WinMomentTests
{
    // Every rarity worth less than its price and then more, from the plainest to the rarest.
    private static readonly WinMoment[] Ladder =
    [
        .. Enum.GetValues<Rarity>().Where(rarity => rarity >= Rarity.Common)
            .SelectMany(rarity => new[] { WinMoment.Of(rarity, worth: 1, cost: 10), WinMoment.Of(rarity, worth: 10, cost: 1) }),
    ];

    [Fact]
    public void Each_step_of_rarity_and_worth_is_bigger_than_the_one_below_it()
    {
        // The steps must run from 0 to the top one with no gap and no repeat, two to each rarity,
        // the even one for the loss.
        Assert.Equal(Enumerable.Range(0, WinMoment.TopStep + 1), Ladder.Select(moment => moment.Step));
        foreach (var (lower, higher) in Ladder.Zip(Ladder.Skip(1)))
        {
            Assert.True(higher.Sparks > lower.Sparks && higher.HeadlineScale > lower.HeadlineScale && higher.Glow > lower.Glow, $"step {higher.Step}");
            Assert.True(higher.Rays > lower.Rays && higher.RaySpeed > lower.RaySpeed, $"step {higher.Step}");
            // These may stay level between neighbours because the low steps have none of them; the
            // effects above must grow each time.
            Assert.True(higher.Rings >= lower.Rings && higher.ConfettiSeconds >= lower.ConfettiSeconds, $"step {higher.Step}");
            Assert.True(higher.Flash >= lower.Flash && higher.Shake >= lower.Shake, $"step {higher.Step}");
        }

        // Neighbouring steps may share a sound or a headline, but the whole ladder must use seven
        // of each.
        Assert.Equal(7, Ladder.Select(moment => moment.Sound).Distinct().Count());
        Assert.Equal(7, Ladder.Select(moment => moment.Headline).Distinct().Count());
    }

    [Theory]
    [InlineData(Rarity.Common, 0, 0, 0, 0, 0)]
    [InlineData(Rarity.Rare, 0, 0, 0, 0, 4)]
    [InlineData(Rarity.Rare, 1, 0, 0, 0, 5)]
    [InlineData(Rarity.Mythical, 1, 0.45, 0, 0, 6)]
    [InlineData(Rarity.Legendary, 2, 1.35, 0.3, 0, 8)]
    [InlineData(Rarity.Ancient, 4, 2.7, 0.63, 17, 11)]
    [InlineData(Rarity.Immortal, 5, 3.6, 0.85, 26, 13)]
    public void Rings_confetti_a_flash_and_a_shake_join_in_as_the_win_grows(
        Rarity rarity, int rings, float confetti, float flash, float shake, int step)
    {
        // An odd step is a gain and an even one a loss: Rare at 5 is worth 2 for a cost of 1, and
        // Rare at 4 the reverse.
        var moment = step % 2 == 1 ? WinMoment.Of(rarity, worth: 2, cost: 1) : WinMoment.Of(rarity, worth: 1, cost: 2);

        Assert.Equal((step, rings), (moment.Step, moment.Rings));
        Assert.Equal(confetti, moment.ConfettiSeconds, 0.01);
        Assert.Equal(flash, moment.Flash, 0.01);
        Assert.Equal(shake, moment.Shake, 0.01);
    }

    /// <summary>
    /// The second case is the border: a worth equal to the cost still counts as a gain.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    public void A_skin_that_cost_nothing_or_no_more_than_it_is_worth_is_a_gain(double cost, double worth) =>
        Assert.True(WinMoment.Of(Rarity.Common, worth, cost).IsGain);

    /// <summary>
    /// The steps fit a logarithmic scale from the smallest amount at 0 to the largest at 9. In 20
    /// to 100, 50 lies ln 2.5 / ln 5 = 0.57 of the way, and 0.57 × 9 = 5.1 gives step 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10, 25, 50, 150 }, new[] { 0, 2, 4, 6, 9 })]
    [InlineData(new[] { 20, 30, 50, 100 }, new[] { 0, 2, 5, 9 })]
    [InlineData(new[] { 1, 2, 4, 10 }, new[] { 0, 3, 5, 9 })]
    [InlineData(new[] { 1, 2, 4 }, new[] { 0, 4, 9 })]
    public void An_amount_grows_from_a_nod_to_a_legendary_as_it_nears_the_most_there_was_to_win(int[] amounts, int[] steps)
    {
        Assert.Equal(steps, amounts.Select(amount => WinMoment.OfAmount(amount, amounts, Color.White).Step));
        Assert.True(WinMoment.OfAmount(amounts[^1], amounts, Color.White).Step < WinMoment.Of(Rarity.Immortal).Step);
        // Zero lies below the smallest amount in the list and must give the lowest step, not a
        // negative one.
        Assert.Equal(0, WinMoment.OfAmount(0, amounts, Color.White).Step);
    }
}
