namespace Unlatch.Harness.Monkey;

/// <summary>Seeded choices.</summary>
public static class Dice
{
    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int chances) => random.Next(chances) == 0;

    public static float Between(this Random random, float low, float high) => low + (random.NextSingle() * (high - low));

    /// <summary>A place in a queue: sorting by it draws the entries one after another, each as likely as its weight.</summary>
    public static double Turn(this Random random, double weight) => -Math.Log(1 - random.NextDouble()) / weight;
}
