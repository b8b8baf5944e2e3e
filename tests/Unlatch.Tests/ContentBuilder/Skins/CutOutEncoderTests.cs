/*
 * Checks that an encoder built from one picture can encode another of the same shape, taking
 * transparency from the first and colours from the second.
 */
using SkiaSharp;
using Unlatch.ContentBuilder.Skins;

namespace Unlatch.Tests.ContentBuilder.Skins;

public class CutOutEncoderTests
{
    [Fact]
    public void A_picture_keeps_its_own_colours_behind_the_shared_transparency()
    {
        using var red = DiscOnShadow(SKColors.Red);
        using var blue = DiscOnShadow(SKColors.Blue);

        using var decoded = SKBitmap.Decode(new CutOutEncoder(red).Encode(blue));

        // The colour bounds leave room for small encoding losses. The disc ends at y 52 and the
        // shadow at y 60, so (32, 56) shows shadow alone, with its alpha of 100.
        Assert.True(decoded.GetPixel(32, 32) is { Red: < 10, Blue: > 245, Alpha: 255 });
        Assert.Equal(100, decoded.GetPixel(32, 56).Alpha);
        Assert.Equal(0, decoded.GetPixel(2, 2).Alpha);
    }

    private static SKImage DiscOnShadow(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(100) };
        surface.Canvas.DrawCircle(32, 40, 20, paint);
        paint.Color = colour;
        surface.Canvas.DrawCircle(32, 32, 20, paint);
        return surface.Snapshot();
    }
}
