using System.IO.Compression;
using SkiaSharp;
using Unlatch.Shared.Files;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>Contact sheets of every packaged picture, each over its name: <c>art-sheet.png</c>, or numbered pages of it.</summary>
internal sealed class ArtScene : Scene
{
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
        Parallel.ForEach(Directory.GetFiles(Path.Combine(content, "art"), "*.zip").SelectMany(Pages).ToList(), page =>
        {
            using var sheet = ZipFile.OpenRead(page.Sheet);
            using var font = new SKFont(typeface, 13);
            DrawPage([.. sheet.Entries.Skip(page.First).Take(PicturesPerPage)], font, Album.Reserve(page.Name));
        });
    }

    private static IEnumerable<(string Sheet, int First, string Name)> Pages(string file)
    {
        using var sheet = ZipFile.OpenRead(file);
        var name = "art-" + Path.GetFileNameWithoutExtension(file);
        var count = (sheet.Entries.Count + PicturesPerPage - 1) / PicturesPerPage;
        return Enumerable.Range(0, count).Select(page => (file, page * PicturesPerPage, count == 1 ? name : $"{name}-{page + 1:00}"));
    }

    private static void DrawPage(ZipArchiveEntry[] entries, SKFont font, string file)
    {
        var rows = (entries.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(Columns, entries.Length) * CellWidth, rows * CellHeight));
        surface.Canvas.Clear(Backdrop);
        foreach (var (index, entry) in entries.Index())
        {
            var cell = SKRect.Create(index % Columns * CellWidth, index / Columns * CellHeight, CellWidth, CellHeight);
            DrawCell(surface.Canvas, SKRect.Inflate(cell, -Gap / 2, -Gap / 2), entry, font);
        }

        Png.Write(surface, file);
    }

    private static void DrawCell(SKCanvas canvas, SKRect cell, ZipArchiveEntry entry, SKFont font)
    {
        using var stream = entry.Open();
        using var picture = SKImage.FromEncodedData(stream) ?? throw new HarnessException($"The picture {entry.Name} cannot be decoded.");
        using var paint = new SKPaint { Color = Cell, IsAntialias = true };
        canvas.DrawRoundRect(cell, Gap, Gap, paint);

        var frame = new SKRect(cell.Left + Gap, cell.Top + Gap, cell.Right - Gap, cell.Bottom - CaptionHeight);
        canvas.DrawImage(picture, frame.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        paint.Color = SKColors.White;
        canvas.DrawText(Path.GetFileNameWithoutExtension(entry.Name), cell.MidX, cell.Bottom - Gap, SKTextAlign.Center, font, paint);
    }
}
