using SkiaSharp;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>The four colours that a pattern is painted with.</summary>
internal sealed record Palette(SKColor Deep, SKColor Base, SKColor Bright, SKColor Accent)
{
    /// <summary>For plain parts beside the pattern: the deep colour, lifted enough to stand apart from the outline.</summary>
    public SKColor Trim => new(Lift(Deep.Red, Base.Red), Lift(Deep.Green, Base.Green), Lift(Deep.Blue, Base.Blue));

    private static byte Lift(byte deep, byte towards) => (byte)float.Lerp(deep, towards, 0.24f);
}
