namespace Unlatch.Harness.Bench;

/// <summary>Prints each figure beside its target.</summary>
internal sealed class Report(TextWriter output)
{
    public const string Met = "met";
    public const string Missed = "MISSED";

    public void Note(string text) => output.WriteLine($"  {text}");

    /// <summary>A figure with no target of its own, such as a baseline.</summary>
    public void Figure(string what, double value, string unit) => Line(what, Amount(value, unit), "", "");

    public void AtMost(string what, double value, double limit, string unit) =>
        Check(what, Amount(value, unit), limit == 0 ? "none" : $"at most {Amount(limit, unit)}", value <= limit);

    public void Check(string what, string value, string target, bool met) => Line(what, value, target, met ? Met : Missed);

    public void NotRun(string reason) => Note($"NOT RUN: {reason}");

    private static string Amount(double value, string unit) => Math.Abs(value) switch
    {
        < 10 => $"{value:0.##} {unit}",
        < 100 => $"{value:0.#} {unit}",
        _ => $"{value:0} {unit}",
    };

    private void Line(string what, string value, string target, string verdict) =>
        output.WriteLine($"  {what,-68} {value,12}   {target,-22} {verdict}".TrimEnd());
}
