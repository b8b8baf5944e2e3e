/*
 * Checks how a skin is drawn from a case: ProbabilityCalculator turns prices into weights, and
 * ProbabilityService walks those with a random number. Small cases made by hand pin exact results,
 * and a million seeded draws from a real case are compared with the expected shares.
 */
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Draw;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.Shared;

public class DrawTests
{
    /// <summary>
    /// With a centre of 2.5 * 1, the weights are 0.05 for skin 13, 0.2 for skin 11 and 1 for skin
    /// 12, 1.25 in all. Skin 13 thus takes numbers up to 0.04, skin 11 up to 0.2 and skin 12 the
    /// rest.
    /// </summary>
    private static readonly CaseData Small = new(1, [new(11, 0.5f), new(12, 2.5f), new(13, 50)], Price: 2.5f, ProbabilityOdd: 1);

    [Theory]
    [InlineData(0.0, 13)]
    [InlineData(0.03, 13)]
    [InlineData(0.1, 11)]
    [InlineData(0.5, 12)]
    [InlineData(0.999999, 12)]
    public void A_random_number_walks_the_skins_from_the_least_likely(double number, int skin) =>
        Assert.Equal([skin], new ProbabilityService(new Always(number)).GetMultipleSkinIdsFromCase(Small, 1));

    [Fact]
    public void A_free_case_is_weighed_as_if_it_cost_ten_cents()
    {
        var free = new CaseData(1, [new(1, 0.05f), new(2, 0.1f), new(3, 1)], Price: 0, ProbabilityOdd: 1);

        var weights = new ProbabilityCalculator().CalculateProbabilities(free);

        // The prices are divided by 0.1, or 0.1 by them, whichever is smaller, and sorted upwards.
        // The long fraction is the float 0.1 widened to a double.
        Assert.Equal([(3, 0.10000000149011612), (1, 0.5), (2, 1.0)], weights.Select(pair => (pair.Key, pair.Value)));
    }

    [Fact]
    public void An_empty_case_yields_no_skin_and_a_repeated_skin_is_refused()
    {
        var draw = new ProbabilityService(new Random(1));

        // Id 0 stands for no skin, once for each draw asked for.
        Assert.Equal([0, 0], draw.GetMultipleSkinIdsFromCase(Small with { Skins = [] }, 2));
        Assert.Throws<ArgumentException>(() => draw.GetMultipleSkinIdsFromCase(Small with { Skins = [new(1, 1), new(1, 2)] }, 1));
    }

    [Fact]
    public void A_million_draws_from_a_real_case_match_the_ratios_of_its_prices()
    {
        const int draws = 1_000_000;
        var catalogue = new CatalogueReader(ContentPaths.Packaged.Database);
        // A price of at least 10 keeps the rule for free cases out of play.
        var row = catalogue.ReadCases().First(each => each.Price >= 10);
        SkinData[] skins = [.. catalogue.ReadSkins().IntersectBy(row.Skins, skin => skin.Id).Select(skin => new SkinData(skin.Id, skin.Price))];
        var centre = row.Price * row.ProbabilityOdd;
        var weights = skins.ToDictionary(skin => skin.Id, skin => Math.Min(skin.Price / centre, centre / skin.Price));

        var counts = new ProbabilityService(new Random(7))
            .GetMultipleSkinIdsFromCase(new CaseData(row.Id, skins, row.Price, row.ProbabilityOdd), draws)
            .CountBy(id => id)
            .ToDictionary();

        Assert.Empty(counts.Keys.Except(row.Skins));
        Assert.All(weights, pair =>
        {
            var expected = draws * pair.Value / weights.Values.Sum();
            // The spread of a count is at most about the square root of its expected value, so
            // five times that leaves ample room: 10,000 expected draws may be off by 500.
            var allowed = 5 * Math.Sqrt(expected);
            Assert.InRange(counts.GetValueOrDefault(pair.Key), expected - allowed, expected + allowed);
        });
    }

    /// <summary>
    /// Replaces only NextDouble, so it steers the service only as long as that draws with this
    /// method.
    /// </summary>
    private sealed class Always(double number) : Random
    {
        public override double NextDouble() => number;
    }
}
