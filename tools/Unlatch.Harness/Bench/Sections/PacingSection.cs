using Unlatch.Game.MiniGames.Hub;
using Unlatch.Harness.Pacing;

namespace Unlatch.Harness.Bench.Sections;

/// <summary>How long the game takes to play. These are minutes of game time, so they are the same on any machine.</summary>
internal sealed class PacingSection : Section
{
    private const int FirstGameLevel = GamesWindow.MinesLvl;
    private const int LastGameLevel = GamesWindow.CaseBattleLvl;

    private static readonly int[] Seeds = [1, 2, 3, 4, 5, 6, 7];
    private static readonly int[] RuinedLevels = [2, 20];

    public override void Run(Report report)
    {
        var careers = ForEachSeed(PlayCareer);
        report.Note($"{Seeds.Length} new players, each from the terms on, with no store and at most {careers.Max(career => career.Adverts)} adverts.");
        Check(report, $"Level {FirstGameLevel}", careers.Select(career => career.FirstGame), least: 0, most: 10);
        Check(report, $"Level {LastGameLevel}", careers.Select(career => career.LastGame), least: 30, most: 60);

        foreach (var level in RuinedLevels)
        {
            Check(report, $"From nothing at level {level} to a paid case", ForEachSeed(seed => Comeback.ToAnyPaidCase(level, seed)), least: 0, most: 2);
            report.Figure($"From nothing at level {level} to the newest shelf, by the piggy bank", Comeback.ToNewestShelf(level, Seeds[0]).TotalMinutes, "min");
        }
    }

    private static (TimeSpan FirstGame, TimeSpan LastGame, int Adverts) PlayCareer(int seed)
    {
        using var game = TestGame.Start(new GameSetup { Player = null, Seed = seed });
        var player = new SensiblePlayer(game);
        return (player.PlayTo(FirstGameLevel), player.PlayTo(LastGameLevel), player.AdvertsWatched);
    }

    private static T[] ForEachSeed<T>(Func<int, T> play) =>
        Task.WhenAll(Seeds.Select(seed => Task.Factory.StartNew(() => play(seed), TaskCreationOptions.LongRunning))).GetAwaiter().GetResult();

    private static void Check(Report report, string what, IEnumerable<TimeSpan> times, double least, double most)
    {
        var minutes = times.Select(time => time.TotalMinutes).ToList();
        report.Check(
            $"{what}: {minutes.Min():0.0} to {minutes.Max():0.0} min, median",
            $"{new Samples(minutes).Median:0.0} min",
            least > 0 ? $"all {least} to {most} min" : $"all within {most} min",
            minutes.TrueForAll(each => each >= least && each <= most));
    }
}
