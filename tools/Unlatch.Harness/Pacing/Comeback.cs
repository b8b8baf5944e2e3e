using Unlatch.Game.Data.Energy;

namespace Unlatch.Harness.Pacing;

/// <summary>How long a player with no dollars, skins, energy or QCoin takes to get back on their feet, with no advert and no reward to claim.</summary>
public static class Comeback
{
    private const double HoldSeconds = 10;

    private static readonly TimeSpan Hopeless = TimeSpan.FromHours(1);

    /// <summary>Opens the free case and sells what it drops, until the cheapest paid case can be bought.</summary>
    public static TimeSpan ToAnyPaidCase(int level, int seed) => Measure(level, seed, person =>
    {
        person.GoTo(person.FreeCase);
        EarnUpTo(person, person.PaidCases.Min(data => data.Price), () => person.Press("OpenCase/openBtn").WatchRoll().Press("OpenCase/sellBtn"));
    });

    /// <summary>Feeds a piggy bank that was never upgraded, until a case of the last shelf that the level has opened can be bought.</summary>
    public static TimeSpan ToNewestShelf(int level, int seed) => Measure(level, seed, person =>
    {
        var newestShelf = person.PaidCases.Last().CollectionId;
        person.GoToPiggyBank();
        EarnUpTo(person, person.PaidCases.Where(data => data.CollectionId == newestShelf).Min(data => data.Price), () => person.FeedPiggyBank(HoldSeconds));
    });

    private static TimeSpan Measure(int level, int seed, Action<Person> earn)
    {
        using var game = TestGame.Start(level: level, seed: seed);
        var energy = game.Get<IEnergyService>();
        energy.RemoveEnergy(energy.GetCurrentEnergy());
        var person = new Person(game);
        earn(person);
        return person.TimePlayed;
    }

    private static void EarnUpTo(Person person, double dollars, Action earn)
    {
        while (person.Game.Dollars < dollars && person.TimePlayed < Hopeless)
        {
            earn();
        }
    }
}
