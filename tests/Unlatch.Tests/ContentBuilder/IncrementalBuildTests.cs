/*
 * Checks when the build runner does work again and when it reuses an earlier result. The tests
 * write tiny one-colour drawings into a scratch repository, build them as sheets, and learn from
 * the runner's log which steps ran and from a pixel which drawing a sheet holds. The last test
 * swaps in a step that counts its runs, to cover parallel builds and a shared cache.
 */
using System.IO.Compression;
using SkiaSharp;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Sheets;

namespace Unlatch.Tests.ContentBuilder;

public sealed class IncrementalBuildTests : IDisposable
{
    private readonly ScratchRepository _repository = new();

    /// <summary>
    /// Both sheets hold a drawing named dot.svg, so ColourOf can look for dot.png in either. xUnit
    /// makes a new instance for each test, which gives each one its own repository.
    /// </summary>
    public IncrementalBuildTests()
    {
        _repository.Write("art/icons/dot.svg", Drawing("red"));
        _repository.Write("art/items/dot.svg", Drawing("blue"));
    }

    public void Dispose() => _repository.Dispose();

    [Fact]
    public void Only_a_sheet_whose_drawings_changed_or_whose_file_is_gone_is_rendered_again()
    {
        Assert.Equal(["art-icons", "art-items"], Build("icons", "items"));

        // Only the timestamp moves, not the content, and nothing may be rendered for that.
        File.SetLastWriteTimeUtc(_repository.Source("art/icons/dot.svg"), DateTime.UtcNow.AddDays(1));
        Assert.Empty(Build("icons", "items"));

        _repository.Write("art/items/dot.svg", Drawing("lime"));
        Assert.Equal(["art-items"], Build("icons", "items"));
        Assert.Equal(SKColors.Lime, ColourOf("items"));

        File.Delete(Sheet("icons"));
        Assert.Equal(["art-icons"], Build("icons", "items"));

        // Leaving a sheet out of the list of steps must also remove the file it made earlier,
        // while the sheet that stays is not rendered again.
        Assert.Empty(Build("items"));
        Assert.False(File.Exists(Sheet("icons")));
    }

    [Fact]
    public void A_broken_drawing_fails_every_build_and_leaves_the_last_good_sheet()
    {
        Build("icons");
        _repository.Write("art/icons/bad.svg", "<svg");

        Assert.Contains("bad.svg", Assert.Throws<ContentException>(() => Build("icons")).Message);
        // The second attempt must fail too: a failed step may not be remembered as done.
        Assert.Throws<ContentException>(() => Build("icons"));
        Assert.Equal(SKColors.Red, ColourOf("icons"));
    }

    [Fact]
    public async Task Builds_that_run_at_once_and_checkouts_that_share_a_cache_do_the_work_once()
    {
        using var other = new ScratchRepository();
        var step = new CountingStep();
        var cache = Path.Join(_repository.Root, "cache");

        // Two runs for each of two checkouts start together on one cache. One run of the step must
        // serve all four, and its file must still reach both output folders.
        await Task.WhenAll(new[] { _repository, _repository, other, other }.Select(checkout =>
            Task.Run(() => new BuildRunner(checkout.Root, checkout.Output, TextWriter.Null, cache).Run([step]))));

        Assert.Equal(1, step.Runs);
        Assert.All(new[] { _repository, other }, checkout => Assert.True(File.Exists(Path.Join(checkout.Output, "made.txt"))));
    }

    private static string Drawing(string colour) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="8"><rect width="16" height="8" fill="{colour}"/></svg>""";

    private string Sheet(string name) => Path.Join(_repository.Output, "art", name + ".zip");

    /// <summary>The names of the steps that ran.</summary>
    private string[] Build(params string[] sheets)
    {
        using var log = new StringWriter();
        new BuildRunner(_repository.Root, _repository.Output, log).Run([.. sheets.Select(sheet => new SvgSheetStep(sheet))]);
        // A step's name is the second word of its log line, so a change to the log's wording
        // breaks these tests.
        return [.. log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')[1])];
    }

    private SKColor ColourOf(string sheet)
    {
        using var archive = ZipFile.OpenRead(Sheet(sheet));
        using var bytes = new MemoryStream();
        archive.GetEntry("dot.png")!.Open().CopyTo(bytes);
        using var picture = SKBitmap.Decode(bytes.ToArray());
        // The drawing is 16 by 8, so this is its bottom right pixel, which the rectangle also
        // covers.
        return picture.GetPixel(15, 7);
    }

    private sealed class CountingStep : IBuildStep
    {
        public int Runs;

        public string Name => "counted";

        public IEnumerable<string> Inputs => [];

        /// <summary>
        /// The increment is atomic because the builds run on several threads, and a lost count
        /// could hide a second run.
        /// </summary>
        public void Build(BuildContext context) => File.WriteAllText(context.Output("made.txt"), $"{Interlocked.Increment(ref Runs)}");
    }
}
