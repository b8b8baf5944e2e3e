using SkiaSharp;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>Darkens the screen but for a rounded hole with a golden rim.</summary>
internal sealed class Spotlight : Graphic
{
    private const float Corner = 34;
    private const float RimWidth = 6;
    private const float OpenSpread = 160;
    private const float CloseInSeconds = 0.35f;

    /// <summary>From the top left, y down. Empty for no hole.</summary>
    public SKRect Hole { get; set => SetVisual(ref field, value); }

    private float Spread { get; set => SetVisual(ref field, value); }

    /// <summary>Draws the eye by narrowing the light onto the hole.</summary>
    public void CloseIn(Color shade)
    {
        KillTweens();
        Spread = OpenSpread;
        this.Animate(OpenSpread, 0, CloseInSeconds, spread => Spread = spread);
        this.ColorTo(shade, CloseInSeconds);
    }

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        if (Hole.IsEmpty)
        {
            canvas.DrawRect(painter.Rect, painter.Fill(Color));
            return;
        }

        // Plain fills around the hole's box and a thick line for its corners: a screen-sized path is slow in software.
        var hole = SKRect.Inflate(Hole, Spread, Spread);
        canvas.Save();
        canvas.ClipRect(hole, SKClipOperation.Difference);
        canvas.DrawRect(painter.Rect, painter.Fill(Color));
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(hole);
        Outline(Color, Corner);
        canvas.Restore();

        var focus = 1 - (Spread / OpenSpread);
        Outline(Palette.Gold.WithAlpha(0.1f * focus), RimWidth * 4);
        Outline(Palette.Gold.WithAlpha(0.18f * focus), RimWidth * 2.4f);
        Outline(Palette.Gold.WithAlpha(focus), RimWidth);

        void Outline(Color color, float width) =>
            canvas.DrawRoundRect(SKRect.Inflate(hole, width / 2, width / 2), Corner + (width / 2), Corner + (width / 2), painter.Stroke(color, width));
    }
}
