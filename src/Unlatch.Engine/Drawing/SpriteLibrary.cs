using System.IO.Compression;
using System.Numerics;
using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>The packaged sheets of pictures. A sprite is decoded when first needed, at the size it is drawn at.</summary>
public sealed class SpriteLibrary : IDisposable
{
    private const long Budget = 24 << 20;
    private const int AccentSamples = 16;

    private readonly Dictionary<string, ZipArchive?> sheets = [];
    private readonly Dictionary<Sprite, byte[]> added = [];
    private readonly Dictionary<Sprite, SKSizeI> sizes = [];
    private readonly Dictionary<Sprite, Lazy<Color>> accents = [];
    private readonly PictureCache<(Sprite Sprite, SKSizeI Size)> pictures;
    private readonly Runtime runtime;

    internal SpriteLibrary(Runtime runtime)
    {
        this.runtime = runtime;
        pictures = new(Budget, key => Recipe(key.Sprite, key.Size), () => runtime.Clock.RealTime);
    }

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
    public SKImage? Picture(Sprite sprite, SKSizeI size) => size is { Width: > 0, Height: > 0 } ? pictures.Get((sprite, size)) : null;

    /// <summary>Decodes a picture on a worker.</summary>
    public void Preload(Sprite sprite, SKSizeI size)
    {
        if (size is { Width: > 0, Height: > 0 })
        {
            pictures.Preload((sprite, size));
        }
    }

    /// <summary>The colour that a picture is known by, at full brightness: the light to set it in.</summary>
    public Color AccentOf(Sprite sprite) => Accent(sprite).Value;

    /// <summary>Has a worker find a picture's accent.</summary>
    public void PreloadAccent(Sprite sprite) => Accent(sprite);

    /// <summary>Whether <see cref="AccentOf"/> would answer without waiting.</summary>
    public bool KnowsAccentOf(Sprite sprite) => accents.TryGetValue(sprite, out var accent) && accent.IsValueCreated;

    public void Dispose()
    {
        pictures.Dispose();
        foreach (var sheet in sheets.Values)
        {
            sheet?.Dispose();
        }
    }

    /// <summary>The graphics card that drawn sprites move to.</summary>
    internal GRContext? Gpu
    {
        set => pictures.Gpu = value;
    }

    internal bool IsReady(Sprite sprite, SKSizeI size) => pictures.Has((sprite, size));

    internal void Trim() => pictures.Trim();

    private static SKImageInfo Info(SKSizeI size) => new(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private static SKBitmap Resize(SKBitmap source, SKSizeI size)
    {
        using (source)
        {
            if (size.Width >= source.Width)
            {
                return source.Resize(Info(size), new SKSamplingOptions(SKCubicResampler.Mitchell));
            }

            var smaller = new SKBitmap(Info(size));
            Shrinker.Shrink(source, smaller);
            return smaller;
        }
    }

    private static SKImage? Decode(SKCodec? opened, SKSizeI size)
    {
        using var codec = opened;
        if (codec is null)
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

    private static Color FindAccent(Func<SKImage?> thumbnail)
    {
        using var image = thumbnail();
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

    private Lazy<Color> Accent(Sprite sprite) => accents.TryGetValue(sprite, out var accent) ? accent : accents[sprite] = StartAccent(sprite);

    private Lazy<Color> StartAccent(Sprite sprite)
    {
        var thumbnail = Recipe(sprite, new SKSizeI(AccentSamples, AccentSamples));
        return Ahead.Start(() => FindAccent(thumbnail));
    }

    // The sheets are read on the game's thread only; a worker gets a codec with its own copy of the bytes.
    private Func<SKImage?> Recipe(Sprite sprite, SKSizeI size)
    {
        var codec = Open(sprite);
        return () => Decode(codec, size);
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
