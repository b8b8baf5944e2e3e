/*
 * Keeps encoded pictures in memory and writes nothing until Dispose, so adding must have ended by
 * then. A picture is encoded on the caller's thread and handed to the overload for bytes, which
 * refuses a name already taken. Dispose then puts the whole set into one archive.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using SkiaSharp;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Sheets;

/// <summary>Collects pictures from any thread, and writes them as <c>art/&lt;sheet&gt;.zip</c> when disposed.</summary>
public sealed class SheetWriter(BuildContext context, string sheet) : IDisposable
{
    public const int DefaultWebpQuality = 88;

    // A fixed date keeps the archive the same from build to build.
    private static readonly DateTimeOffset EntryDate = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Keyed without the extension, so the same name as PNG and as WebP still clashes.
    /// </summary>
    private readonly ConcurrentDictionary<string, (string Extension, byte[] Bytes)> _pictures = new();

    public void Add(string name, SKImage picture, PictureFormat format = PictureFormat.Png, int quality = DefaultWebpQuality)
    {
        var isWebp = format == PictureFormat.Webp;
        using var encoded = picture.Encode(isWebp ? SKEncodedImageFormat.Webp : SKEncodedImageFormat.Png, quality);
        Add(name, encoded.ToArray(), format);
    }

    public void Add(string name, byte[] encoded, PictureFormat format)
    {
        if (!_pictures.TryAdd(name, (format == PictureFormat.Webp ? ".webp" : ".png", encoded)))
        {
            throw new ContentException(context.Source("art"), $"two pictures are named '{sheet}/{name}'");
        }
    }

    public void Dispose()
    {
        // Create mode fails if the archive already exists, so a sheet takes one writer per output.
        using var archive = ZipFile.Open(context.Output($"art/{sheet}.zip"), ZipArchiveMode.Create);
        // Threads add in no fixed order; sorting by ordinal name keeps the archive repeatable.
        foreach (var (name, (extension, bytes)) in _pictures.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var entry = archive.CreateEntry(name + extension, CompressionLevel.NoCompression);
            entry.LastWriteTime = EntryDate;
            using var stream = entry.Open();
            stream.Write(bytes);
        }
    }
}
