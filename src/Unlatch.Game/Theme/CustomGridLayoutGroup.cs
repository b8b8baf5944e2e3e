/*
 * Lays out children in wrapped rows, each child at its preferred size. Rows does the splitting for
 * both MeasureHeight and ArrangeItems, so the same width wraps the same way in both. Nothing is
 * kept between calls.
 */
namespace Unlatch.Game.Theme;

/// <summary>Children of their own sizes flow from left to right and wrap. A large one takes a row to itself.</summary>
public sealed class CustomGridLayoutGroup(float spacing = 10, float minElementLargeWidth = 500, Padding padding = default) : Layout(padding)
{
    /// <summary>Where each row sits across the group.</summary>
    public Align Align { get; init; }

    /// <summary>Where the rows sit down the group, and each child in its row.</summary>
    public Align VerticalAlign { get; init; }

    protected override float MeasureHeight(float width) => Padding.Vertical + Rows(width).Sum(row => row.Height + spacing);

    protected override void ArrangeItems(Vector2 size)
    {
        var rows = Rows(size.X);
        var top = Start(VerticalAlign, size.Y - rows.Sum(row => row.Height + spacing) + spacing, Padding.Top, Padding.Bottom);
        foreach (var row in rows)
        {
            var left = Start(Align, size.X - row.Width, Padding.Left, Padding.Right);
            foreach (var (child, own) in row.Cells)
            {
                Place(child, left, top + ((row.Height - own.Y) * Share(VerticalAlign)), own.X, own.Y);
                left += own.X + spacing;
            }

            top += row.Height + spacing;
        }
    }

    /// <summary>
    /// With 100 to spare, 10 before and 20 after, the results are 10, 50 and 80; centring leaves
    /// the padding out.
    /// </summary>
    private static float Start(Align align, float spare, float before, float after) =>
        align switch { Align.Start => before, Align.Center => spare / 2, _ => spare - after };

    private List<FlowRow> Rows(float width)
    {
        List<FlowRow> rows = [];
        FlowRow? open = null;
        foreach (var child in Items())
        {
            var own = child.PreferredWidth();
            var isLarge = own >= minElementLargeWidth;
            // A new row always takes the child that opened it, so one wider than the group still
            // gets placed.
            if (open is null || isLarge || open.Width + spacing + own > width - Padding.Horizontal)
            {
                // Starting at minus one gap cancels the gap added with the first child: at a
                // spacing of 10, children of 200 and 300 make 200 and then 510.
                rows.Add(open = new FlowRow { Width = -spacing });
            }

            var height = child.PreferredHeight(own);
            open.Cells.Add((child, new Vector2(own, height)));
            (open.Width, open.Height) = (open.Width + spacing + own, Math.Max(open.Height, height));
            // Closing the row after a large child sends the next one to a new row, however much
            // room is left.
            open = isLarge ? null : open;
        }

        return rows;
    }

    private sealed class FlowRow
    {
        public List<(Node Child, Vector2 Size)> Cells { get; } = [];

        public float Width { get; set; }

        public float Height { get; set; }
    }
}
