using SkiaSharp;

namespace Unlatch.Harness;

internal static class Png
{
    // These files are looked at once, so speed matters more than size.
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static void Write(SKSurface surface, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = surface.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, Quick);
    }
}
