using System.Numerics;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Layouts;

/// <summary>
/// Children in rows of equal cells that share the width. Without a cell height, a row is as tall as its tallest
/// child asks, or square when none asks.
/// </summary>
public class Grid(int columns, float gap = 0, float cellHeight = 0, Padding padding = default) : Layout(padding)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    public float CellHeight { get; set => SetLayout(ref field, value); } = cellHeight;

    /// <summary>Where the cells of a last row that is not full sit.</summary>
    public Align Align { get; set => SetLayout(ref field, value); }

    protected override float MeasureWidth() => ((base.MeasureWidth() + Gap) * Columns) - Gap + Padding.Horizontal;

    protected override float MeasureHeight(float width)
    {
        var items = Items();
        var height = items.Count > 0 ? -Gap : 0;
        for (var first = 0; first < items.Count; first += Columns)
        {
            height += RowHeight(items, first, CellWidth(width)) + Gap;
        }

        return height + Padding.Vertical;
    }

    protected override void ArrangeItems(Vector2 size)
    {
        var items = Items();
        var width = CellWidth(size.X);
        var top = Padding.Top;
        for (var first = 0; first < items.Count; first += Columns)
        {
            var height = RowHeight(items, first, width);
            var count = Math.Min(Columns, items.Count - first);
            for (var i = 0; i < count; i++)
            {
                Place(items[first + i], Padding.Left + ((i + ((Columns - count) * Share(Align))) * (width + Gap)), top, width, height);
            }

            top += height + Gap;
        }
    }

    private float CellWidth(float width) => ((width - Padding.Horizontal + Gap) / Columns) - Gap;

    private float RowHeight(List<Node> items, int first, float cellWidth)
    {
        var height = CellHeight;
        for (var i = first; CellHeight == 0 && i < Math.Min(first + Columns, items.Count); i++)
        {
            height = Math.Max(height, items[i].PreferredHeight(cellWidth));
        }

        return height > 0 ? height : cellWidth;
    }
}
