using System.IO.Compression;
using System.Numerics;
using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>The packaged sheets of pictures. A sprite is decoded when first drawn, at the size it is drawn at.</summary>
public sealed class SpriteLibrary(Runtime runtime) : IDisposable
{
    private const long Budget = 40 << 20;
    private const int AccentSamples = 16;
    private const int MostPreloads = 64;

    private readonly Dictionary<string, ZipArchive?> sheets = [];
    private readonly Dictionary<Sprite, byte[]> added = [];
    private readonly Dictionary<Sprite, SKSizeI> sizes = [];
    private readonly Dictionary<Sprite, Color> accents = [];
    private readonly PictureCache<(Sprite, SKSizeI)> pictures = new(Budget);
    private readonly Dictionary<(Sprite, SKSizeI), Lazy<SKImage?>> preloads = [];

    public bool Exists(Sprite sprite) => added.ContainsKey(sprite) || Entry(sprite) is not null;

    /// <summary>Makes a sprite of an encoded picture that is in no sheet.</summary>
    public Sprite Add(byte[] encoded)
    {
        var sprite = new Sprite($"added:{added.Count}");
        added[sprite] = encoded;
        return sprite;
    }

    /// <summary>Every sprite of a sheet, in packaged order.</summary>
    public IEnumerable<Sprite> InSheet(string sheet) =>
        Sheet(sheet)?.Entries.Select(entry => new Sprite($"{sheet}/{Path.ChangeExtension(entry.FullName, null)}")) ?? [];

    /// <summary>The picture's own size in pixels; empty, and reported, when there is no such sprite.</summary>
    public SKSizeI SizeOf(Sprite sprite)
    {
        if (!sizes.TryGetValue(sprite, out var size))
        {
            using var codec = Open(sprite);
            sizes[sprite] = size = codec?.Info.Size ?? SKSizeI.Empty;
            if (codec is null && !sprite.IsEmpty)
            {
                runtime.ReportProblem($"Missing sprite: {sprite.Key}");
            }
        }

        return size;
    }

    /// <summary>The pixels at a size. The library owns them and may drop them after the frame.</summary>
    public SKImage? Picture(Sprite sprite, SKSizeI size)
    {
        if (pictures.Find((sprite, size)) is { } kept)
        {
            return kept;
        }

        var image = preloads.Remove((sprite, size), out var preload) ? preload.Value : Decode(Open(sprite), size);
        return image is null ? null : pictures.Add((sprite, size), image);
    }

    /// <summary>Decodes a picture on a worker. A frame that needs it sooner waits for it, so nothing ever pops in.</summary>
    public void Preload(Sprite sprite, SKSizeI size)
    {
        if (preloads.Count < MostPreloads && !IsReady(sprite, size) && !preloads.ContainsKey((sprite, size)))
        {
            preloads[(sprite, size)] = DecodeAhead(Open(sprite), size);
        }
    }

    /// <summary>The colour that a picture is known by, at full brightness: the light to set it in.</summary>
    public Color AccentOf(Sprite sprite) => accents.TryGetValue(sprite, out var accent) ? accent : accents[sprite] = FindAccent(sprite);

    public void Dispose()
    {
        pictures.Dispose();
        foreach (var sheet in sheets.Values)
        {
            sheet?.Dispose();
        }
    }

    internal bool IsReady(Sprite sprite, SKSizeI size) => pictures.Find((sprite, size)) is not null;

    internal void Trim()
    {
        foreach (var ((sprite, size), preload) in preloads)
        {
            if (preload.IsValueCreated)
            {
                Picture(sprite, size);
            }
        }

        pictures.Trim();
    }

    private static SKImageInfo Info(SKSizeI size) => new(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private static SKBitmap Resize(SKBitmap source, SKSizeI size)
    {
        using (source)
        {
            var shrinks = size.Width < source.Width;
            return source.Resize(Info(size), shrinks ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
    }

    // The sheets are read on the game's thread only; the worker gets a codec with its own copy of the bytes.
    private static Lazy<SKImage?> DecodeAhead(SKCodec? codec, SKSizeI size)
    {
        var picture = new Lazy<SKImage?>(() => Decode(codec, size));
        _ = Task.Run(() => picture.Value);
        return picture;
    }

    private static SKImage? Decode(SKCodec? opened, SKSizeI size)
    {
        using var codec = opened;
        if (codec is null || size.Width <= 0 || size.Height <= 0)
        {
            return null;
        }

        // WebP shrinks while it decodes, which is both quicker and sharper.
        var direct = codec.EncodedFormat == SKEncodedImageFormat.Webp && size.Width <= codec.Info.Width && size.Height <= codec.Info.Height;
        var decoded = SKBitmap.Decode(codec, Info(direct ? size : codec.Info.Size));
        using var bitmap = decoded is null || decoded.Info.Size == size ? decoded : Resize(decoded, size);
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    private Color FindAccent(Sprite sprite)
    {
        using var image = Decode(Open(sprite), new SKSizeI(AccentSamples, AccentSamples));
        using var bitmap = image is null ? null : SKBitmap.FromImage(image);

        // Vivid pixels count for most, so that outlines and bare metal do not turn every picture grey.
        var sum = new Vector3(float.Epsilon);
        foreach (var pixel in bitmap?.Pixels ?? [])
        {
            pixel.ToHsv(out _, out var saturation, out var value);
            sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue) * pixel.Alpha * saturation * value;
        }

        sum /= Math.Max(sum.X, Math.Max(sum.Y, sum.Z));
        return new Color(sum.X, sum.Y, sum.Z);
    }

    private SKCodec? Open(Sprite sprite)
    {
        if (added.TryGetValue(sprite, out var encoded))
        {
            using var copy = SKData.CreateCopy(encoded);
            return SKCodec.Create(copy);
        }

        if (Entry(sprite) is not { } entry)
        {
            return null;
        }

        using var stream = entry.Open();
        using var data = SKData.Create(stream, entry.Length);
        return SKCodec.Create(data);
    }

    private ZipArchive? Sheet(string name)
    {
        if (!sheets.TryGetValue(name, out var sheet))
        {
            var file = $"art/{name}.zip";
            sheets[name] = sheet = runtime.Content.Exists(file) ? ZipFile.OpenRead(runtime.Content.PathOf(file)) : null;
        }

        return sheet;
    }

    private ZipArchiveEntry? Entry(Sprite sprite) => sprite.Key?.Split('/', 2) is [var sheetName, var name] && Sheet(sheetName) is { } sheet
        ? sheet.GetEntry(name + ".webp") ?? sheet.GetEntry(name + ".png")
        : null;
}
