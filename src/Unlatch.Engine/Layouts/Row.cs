/*
 * Places children side by side after Divide has settled how the width is shared. Measuring the
 * height and arranging both go through Divide, so a child is measured at the very width it will
 * get. MeasureWidth does not: it counts weighted children at their preferred width.
 */
using System.Numerics;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Layouts;

/// <summary>
/// Children from left to right, each as wide as it asks; those with a weight share what is left. When room is
/// short, the children without a fixed width give way.
/// </summary>
public class Row(float gap = 0, Align align = Align.Start, Padding padding = default) : Layout(padding)
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    public Align Align { get; set => SetLayout(ref field, value); } = align;

    protected override float MeasureWidth()
    {
        var items = Items();
        var width = Padding.Horizontal + (Gap * Math.Max(items.Count - 1, 0));
        foreach (var item in items)
        {
            width += item.PreferredWidth();
        }

        return width;
    }

    protected override float MeasureHeight(float width)
    {
        var items = Items();
        var room = Divide(items, width);
        var height = 0f;
        foreach (var item in items)
        {
            height = Math.Max(height, item.PreferredHeight(room.WidthOf(item)));
        }

        return height + Padding.Vertical;
    }

    protected override void ArrangeItems(Vector2 size)
    {
        var items = Items();
        var room = Divide(items, size.X);
        var left = Padding.Left + (room.Unused * Share(Align));
        for (var i = 0; i < items.Count; i++)
        {
            var width = room.WidthOf(items[i]);
            // Each child is given the full inner height, whatever it asked for.
            Place(items[i], left, Padding.Top, width, size.Y - Padding.Vertical);
            left += width + Gap;
        }
    }

    private Room Divide(List<Node> items, float width)
    {
        var (spare, weights, yielding) = (width - Padding.Horizontal - (Gap * (items.Count - 1)), 0f, 0f);
        foreach (var item in items)
        {
            var asked = item.Weight > 0 ? 0 : item.PreferredWidth();
            spare -= asked;
            weights += item.Weight;
            // Sums the widths that may be squeezed: those of children with neither a weight nor a
            // fixed width.
            yielding += item.Size.X > 0 ? 0 : asked;
        }

        // In a width of 100, a fixed 40 beside 50 and 30 is 20 too wide; the squeeze is 1 - 20/80
        // = 0.75, giving 40, 37.5 and 22.5. If the fixed widths alone are too wide, the squeeze
        // stops at 0 and Unused turns negative, so centred or end-aligned content starts further
        // left.
        return spare >= 0
            ? new Room(weights > 0 ? spare / weights : 0, 1, weights > 0 ? 0 : spare)
            : new Room(0, yielding > 0 ? Math.Max(1 + (spare / yielding), 0) : 1, Math.Min(spare + yielding, 0));
    }

    /// <summary>
    /// Holds for one width and one set of children; when room is short, PerWeight is 0 and weighted
    /// children vanish.
    /// </summary>
    private readonly record struct Room(float PerWeight, float Squeeze, float Unused)
    {
        public float WidthOf(Node item) => item.Weight > 0 ? item.Weight * PerWeight : item.PreferredWidth() * (item.Size.X > 0 ? 1 : Squeeze);
    }
}
