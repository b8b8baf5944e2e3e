/*
 * Draws the pictures in the packaged zip files onto contact sheets. A Topic lists which pictures
 * of one zip to show and under what captions: all of them for most zips, and a selection from the
 * design list for the skins. Pages cuts long topics up, and the pages are then drawn in parallel,
 * each into a file reserved in the album. The scene never touches Game, so no game is started for
 * it.
 */
using System.IO.Compression;
using SkiaSharp;
using Unlatch.ContentBuilder.Skins;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Files;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>Contact sheets of the packaged pictures, each over its name: <c>art-sheet.png</c>, or numbered pages of it.</summary>
internal sealed class ArtScene : Scene
{
    /// <summary>
    /// A full page has 80 / 10 = 8 rows, and so measures 1920 by 1376 pixels.
    /// </summary>
    private const int Columns = 10;
    private const int PicturesPerPage = 80;
    private const int CellWidth = 192;
    private const int CellHeight = 172;
    private const int CaptionHeight = 22;
    private const int Gap = 6;

    private static readonly SKColor Backdrop = new(0x0C, 0x0F, 0x1A);
    private static readonly SKColor Cell = new(0x21, 0x28, 0x42);

    protected override void Play()
    {
        var content = ContentPaths.Packaged.Root;
        using var typeface = SKTypeface.FromFile(Directory.GetFiles(Path.Combine(content, "fonts"), "*.ttf").Max());
        // Keyed by file name without extension. One zip must be called "skins", because the topics
        // from SkinTopics look it up by that name.
        var sheets = Directory.GetFiles(Path.Combine(content, "art"), "*.zip").ToDictionary(file => Path.GetFileNameWithoutExtension(file));
        var topics = sheets.Keys.Where(sheet => sheet != "skins").Select(sheet => WholeSheet(sheet, sheets[sheet])).Concat(SkinTopics());
        Parallel.ForEach(topics.SelectMany(Pages).ToList(), page =>
        {
            // Each page opens the zip for itself, since a ZipArchive cannot be read from several
            // threads at once.
            using var sheet = ZipFile.OpenRead(sheets[page.Sheet]);
            using var font = new SKFont(typeface, 13);
            // Two entries of the same name throw here, and a picture missing from the zip throws
            // in the lookup below. Either way the scene ends with a fault.
            var entries = sheet.Entries.ToDictionary(entry => Path.GetFileNameWithoutExtension(entry.Name));
            DrawPage([.. page.Pictures.Select(picture => (entries[picture.Key], picture.Caption))], font, Album.Reserve("art-" + page.Name));
        });
    }

    private static Topic WholeSheet(string name, string file)
    {
        using var sheet = ZipFile.OpenRead(file);
        // The keys are copied into an array before the zip is closed, and the pages open it again
        // later.
        return new Topic(name, name, [.. sheet.Entries.Select(entry => Path.GetFileNameWithoutExtension(entry.Name)).Select(key => (key, key))]);
    }

    /// <summary>The skins are too many to look at one by one: these pick each kind, pattern family, wear and design once.</summary>
    private static Topic[] SkinTopics()
    {
        var designs = DesignList.Read(Path.Combine(AppContext.BaseDirectory, "designs.txt"));
        // DistinctBy keeps the first design it meets, so this order makes the rarest one stand for
        // its category or pattern.
        var richestFirst = designs.OrderByDescending(design => design.Rarity).ToList();
        // Runs from FactoryNew down to BattleScared and leaves out values beyond those two.
        var wears = Enum.GetValues<Quality>().Where(wear => wear is >= Quality.BattleScared and <= Quality.FactoryNew).Reverse().ToList();
        // The "wears" topic samples the designs with ids 18, 78, 138 and so on, and puts the wears
        // of one design next to each other.
        return
        [
            new("kinds", "skins", [.. richestFirst.DistinctBy(design => design.Category).OrderBy(design => design.Category).Select(design => New(design, $"{design.Category}"))]),
            new("patterns", "skins", [.. richestFirst.DistinctBy(design => design.Pattern).Select(design => New(design, design.Pattern))]),
            new("wears", "skins", [.. designs.Where(design => design.Id % 60 == 18).SelectMany(design => wears.Select(wear => (design.ImageKey(wear), $"{wear}")))]),
            new("designs", "skins", [.. richestFirst.Select(design => New(design, design.English))]),
        ];

        static (string, string) New(Design design, string caption) => (design.ImageKey(Quality.FactoryNew), caption);
    }

    /// <summary>
    /// Up to 80 pictures keep the topic's plain name. With 200, the pages hold 80, 80 and 40 and
    /// end in -1, -2 and -3, which keeps the names unique for Reserve.
    /// </summary>
    private static IEnumerable<Topic> Pages(Topic topic) => topic.Pictures.Length <= PicturesPerPage
        ? [topic]
        : topic.Pictures.Chunk(PicturesPerPage).Select((pictures, page) => topic with { Name = $"{topic.Name}-{page + 1}", Pictures = pictures });

    private static void DrawPage((ZipArchiveEntry Entry, string Caption)[] entries, SKFont font, string file)
    {
        // Rounds up, so 23 pictures take (23 + 9) / 10 = 3 rows. A page with fewer than ten
        // pictures is only as wide as they need.
        var rows = (entries.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(Columns, entries.Length) * CellWidth, rows * CellHeight));
        surface.Canvas.Clear(Backdrop);
        foreach (var (index, (entry, caption)) in entries.Index())
        {
            // Index 23 lands in column 3 of row 2, at 576 by 344.
            var cell = SKRect.Create(index % Columns * CellWidth, index / Columns * CellHeight, CellWidth, CellHeight);
            // Takes 3 pixels off each side, which leaves 6 between neighbours and a cell of 186 by
            // 166.
            DrawCell(surface.Canvas, SKRect.Inflate(cell, -Gap / 2, -Gap / 2), entry, caption, font);
        }

        Png.Write(surface, file);
    }

    private static void DrawCell(SKCanvas canvas, SKRect cell, ZipArchiveEntry entry, string caption, SKFont font)
    {
        using var stream = entry.Open();
        using var picture = SKImage.FromEncodedData(stream) ?? throw new HarnessException($"The picture {entry.Name} cannot be decoded.");
        using var paint = new SKPaint { Color = Cell, IsAntialias = true };
        canvas.DrawRoundRect(cell, Gap, Gap, paint);

        // Leaves 174 by 138 pixels for the picture, with the caption's strip free below it.
        // AspectFit then centres the picture there without distorting it.
        var frame = new SKRect(cell.Left + Gap, cell.Top + Gap, cell.Right - Gap, cell.Bottom - CaptionHeight);
        canvas.DrawImage(picture, frame.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        paint.Color = SKColors.White;
        canvas.DrawText(caption, cell.MidX, cell.Bottom - Gap, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// Name ends up in the file name and changes from page to page, while Sheet still says which
    /// zip to open.
    /// </summary>
    private sealed record Topic(string Name, string Sheet, (string Key, string Caption)[] Pictures);
}
