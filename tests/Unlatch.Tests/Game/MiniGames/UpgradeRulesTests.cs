/*
 * Checks the rules of the skin upgrade without opening a window: where the wheel's arrow stops,
 * how it moves there, which skins can be won, and the chance and gain shown. WheelSpin.Draw picks
 * a stop angle for a sector, and AngleAt turns it into movement over a time from 0 to 1. Random
 * sources have fixed seeds, so the results repeat.
 */
using Unlatch.Engine;
using Unlatch.Game.MiniGames.SkinUpgrade;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Tests.Game.MiniGames;

public sealed class UpgradeRulesTests
{
    public static MatrixTheoryData<float, bool> Sectors => new([0.5f, 5, 33.3f, 47.2f, 47.3f, 50, 62.5f, 75], [true, false]);

    [Theory]
    [MemberData(nameof(Sectors))]
    public void The_arrow_ends_in_the_sector_as_often_as_the_chance_says(float chance, bool clockwise)
    {
        const int Spins = 100_000;
        var (random, share, wins) = (new RandomSource(7), chance / 100.0, 0);
        for (var i = 0; i < Spins; i++)
        {
            var spin = WheelSpin.Draw(new WinSector(chance, clockwise), random);
            // A counterclockwise sector is mirrored, so both directions can be measured from the
            // top. At a chance of 50 a win stops within 180 degrees and a loss between 182 and
            // 358, clear of both edges.
            var fromTop = clockwise ? spin.StopAngle : 360 - spin.StopAngle;
            Assert.True(spin.IsWin ? fromTop <= (share * 360) + 0.001 : fromTop > (share * 360) + 2 && fromTop < 358);
            wins += spin.IsWin ? 1 : 0;
        }

        // The tolerance is four standard deviations of the observed share, about 0.0063 at a
        // chance of 50.
        Assert.Equal(share, (double)wins / Spins, tolerance: 4 * Math.Sqrt(share * (1 - share) / Spins));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(179)]
    [InlineData(184)]
    [InlineData(240)]
    [InlineData(357)]
    public void The_arrow_never_turns_back_and_ends_where_it_was_drawn(float stop)
    {
        var spin = new WheelSpin(new WinSector(50, Clockwise: true), Rounds: 5, stop);
        // 421 samples cover 0 to 1 with both ends included. Five rounds make 1800 degrees before
        // the stop angle is added.
        var angles = Enumerable.Range(0, 421).Select(frame => spin.AngleAt(frame / 420f)).ToList();

        Assert.Equal((0, 1800 + stop), (angles[0], angles[^1]));
        Assert.Equal(angles.Order(), angles);
    }

    [Fact]
    public void The_arrow_drags_on_the_last_edge_that_it_crosses()
    {
        // On the last round, 180 degrees is 5 x 360 + 180 = 1980. That is the sector's edge at a
        // chance of 50, but at 10 the edge lies at 36 degrees, so the arrow passes 1980 without
        // dragging.
        Assert.True(FramesNear180(chance: 50) > 2 * FramesNear180(chance: 10));

        static int FramesNear180(float chance) => Enumerable.Range(0, 420)
            .Count(frame => Math.Abs(new WheelSpin(new WinSector(chance, true), 5, 230).AngleAt(frame / 420f) - 1980) < 4);
    }

    /// <summary>
    /// An aim of 100 x 2 = 200 accepts 180 to 220, both included. The aims of 30,000 accept 2,000
    /// to 19,000 instead, but only above the bet. With a bet of 19,000, another skin of the same
    /// price does not count as dearer.
    /// </summary>
    [Theory]
    [InlineData(100, 2, new float[] { 180, 200, 220 })]
    [InlineData(1_500, 20, new float[] { 2_000, 19_000 })]
    [InlineData(15_000, 2, new float[] { 19_000 })]
    [InlineData(19_000, 1.5f, new float[0])]
    [InlineData(100, 5, new float[0])]
    public void Candidates_are_the_dearer_skins_near_the_aim(float bet, float multiplier, float[] expected)
    {
        float[] prices = [bet, 179, 180, 200, 220, 221, 1_999, 2_000, 19_000, 19_001];
        var catalogue = prices.Select((price, id) => new SkinInfo { Id = id, Price = price });

        Assert.Equal(expected, UpgradeRules.SelectWinCandidates(catalogue, betId: 0, bet, multiplier, new Random(1)).Select(skin => skin.Price).Order());
    }

    /// <summary>
    /// The chance is the bet as a percentage of the target, capped at 75: 15,000 against 2,000
    /// would otherwise give 750. A cheaper target gives a negative gain, with the sign before the
    /// dollar.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 50, "+$100")]
    [InlineData(0.1f, 0.5f, 20, "+$0.4")]
    [InlineData(1234.5f, 2469, 50, "+$1.23K")]
    [InlineData(15_000, 2_000, 75, "-$13K")]
    [InlineData(0, 2_500_000, 0, "+$2.5M")]
    public void Two_prices_give_the_chance_and_the_gain(float bet, float target, float chance, string gain)
    {
        Assert.Equal(chance, UpgradeRules.Chance(bet, target), 3);
        Assert.Equal(gain, UpgradeRules.FormatPrice(target - bet));
    }
}
