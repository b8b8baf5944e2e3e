namespace Unlatch.Harness.Bench;

/// <summary>Many measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private readonly double[] sorted = [.. values.Order()];

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Worst => sorted[^1];

    private double Percentile(double share) => sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
}
