using SkiaSharp;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Widgets;

/// <summary>A track that is filled from the left by a share from 0 to 1.</summary>
public class Bar(BoxStyle track, BoxStyle fill) : Node
{
    public BoxStyle Track { get; set => SetVisual(ref field, value); } = track;

    public BoxStyle Fill { get; set => SetVisual(ref field, value); } = fill;

    public float Value { get; set => SetVisual(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    protected internal override void Paint(Painter painter)
    {
        var rect = painter.Rect;
        painter.DrawBox(Track, rect);
        if (Value > 0)
        {
            // Never narrower than its round ends.
            var least = Math.Min(Math.Min(Fill.Radius * 2, rect.Height), rect.Width);
            painter.DrawBox(Fill, SKRect.Create(float.Lerp(least, rect.Width, Value), rect.Height), steady: Value == 1);
        }
    }
}
