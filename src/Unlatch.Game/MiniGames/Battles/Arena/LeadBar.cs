using SkiaSharp;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>A tug of war: each seat's colour holds as much of the bar as its skins make of the whole prize.</summary>
public sealed class LeadBar : Node
{
    private const float Thickness = 24;
    private const float Gap = 6;

    private float[] from = [];
    private float[] to = [];
    private float progress;

    public LeadBar() => this.Tall(Thickness);

    public void Level(int seats)
    {
        from = to = [.. Enumerable.Repeat(1f / seats, seats)];
        Repaint();
    }

    public void Show(IReadOnlyList<float> totals)
    {
        var whole = totals.Sum();
        (from, to, progress) = (to, whole > 0 ? [.. totals.Select(total => total / whole)] : to, 0);
        this.Animate(0, 1, 0.8f, value => SetVisual(ref progress, value)).SetEase(Ease.OutCubic);
    }

    protected override void Paint(Painter painter)
    {
        // Even a seat with next to nothing keeps a dot.
        var (left, room) = (painter.Rect.Left, painter.Rect.Width + Gap - (to.Length * (Thickness + Gap)));
        for (var seat = 0; seat < to.Length; seat++)
        {
            var width = Thickness + (room * float.Lerp(from[seat], to[seat], progress));
            var part = SKRect.Create(left, painter.Rect.Top, width, Thickness);
            painter.Canvas.DrawRoundRect(part, Thickness / 2, Thickness / 2, painter.Fill(BattleLook.SeatColor(seat)));
            painter.Canvas.DrawRoundRect(SKRect.Create(left + 8, part.Top + 4, width - 16, 6), 3, 3, painter.Fill(Color.White.WithAlpha(0.35f)));
            left += width + Gap;
        }
    }
}
