using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>
/// The paint and the gradients that boxes are drawn with. A gradient is made once over a unit square or circle and
/// stretched to each box, so that a box that changes size every frame, such as a filling bar, allocates nothing.
/// </summary>
internal sealed class BoxShades : IDisposable
{
    private const int MostShaders = 256;

    private readonly Dictionary<(SKColor From, SKColor To, bool Horizontal), SKShader> linear = [];
    private readonly Dictionary<(Color Glow, float Opacity), SKShader> glows = [];

    public SKPaint Paint { get; } = new() { IsAntialias = true, IsDither = true };

    /// <summary>From the top of the unit square to its bottom, or from its left to its right.</summary>
    public SKShader Linear(SKColor from, SKColor to, bool horizontal)
    {
        if (!linear.TryGetValue((from, to, horizontal), out var shader))
        {
            Limit(linear);
            var end = horizontal ? new SKPoint(1, 0) : new SKPoint(0, 1);
            linear[(from, to, horizontal)] = shader = SKShader.CreateLinearGradient(SKPoint.Empty, end, [from, to], SKShaderTileMode.Clamp);
        }

        return shader;
    }

    /// <summary>A soft light from the middle of the unit circle, gone at its edge.</summary>
    public SKShader Glow(Color glow, float opacity)
    {
        if (!glows.TryGetValue((glow, opacity), out var shader))
        {
            Limit(glows);
            SKColor[] falloff = [glow.ToSkia(opacity), glow.ToSkia(opacity * 0.72f), glow.ToSkia(opacity * 0.32f), glow.ToSkia(opacity * 0.08f), glow.ToSkia(0)];
            glows[(glow, opacity)] = shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, falloff, null, SKShaderTileMode.Clamp);
        }

        return shader;
    }

    public void Dispose()
    {
        Clear(linear);
        Clear(glows);
        Paint.Dispose();
    }

    // A fade runs through many opacities: the oldest are dropped rather than kept without end.
    private static void Limit<TKey>(Dictionary<TKey, SKShader> shaders)
        where TKey : notnull
    {
        if (shaders.Count == MostShaders)
        {
            Clear(shaders);
        }
    }

    private static void Clear<TKey>(Dictionary<TKey, SKShader> shaders)
        where TKey : notnull
    {
        foreach (var shader in shaders.Values)
        {
            shader.Dispose();
        }

        shaders.Clear();
    }
}
