namespace Unlatch.Harness.Bench;

/// <summary>
/// One group of figures. Every class derived from this is found and run, one at a time.
/// Its name, less "Section", is what <c>--only</c> matches.
/// </summary>
internal abstract class Section
{
    public string Name => GetType().Name.Replace(nameof(Section), "", StringComparison.Ordinal);

    /// <summary>Takes the figures. A <see cref="HarnessException"/> says why they cannot be taken.</summary>
    public abstract void Run(Report report);
}
