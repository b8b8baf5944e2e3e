namespace Unlatch.Game.MiniGames.Crash;

/// <summary>One band of crash points. All points within it are equally likely.</summary>
public sealed record CrashFrequencyRate(float Min, float Max, float Weight);

/// <summary>The odds of Crash. They are weighted so that a rocket passes x about 0.95 / x of the time: no auto-stop beats the house.</summary>
public sealed class CrashRates
{
    public List<CrashFrequencyRate> Rates { get; init; } = [];

    public double GetRandomCrushThreshold(Random random)
    {
        var draw = random.NextDouble() * Rates.Sum(band => band.Weight);
        var total = 0f;
        foreach (var band in Rates)
        {
            total += band.Weight;
            if (draw <= total)
            {
                return band.Min + (random.NextDouble() * (band.Max - band.Min));
            }
        }

        return random.NextDouble();
    }
}
