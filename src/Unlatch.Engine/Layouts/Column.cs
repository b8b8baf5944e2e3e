/*
 * Stacks its children in two passes: the first subtracts gaps and the heights of children without
 * weight from the room, the second places each child and moves the top edge down. Measuring, by
 * contrast, counts a weighted child at its preferred height.
 */
using System.Numerics;

namespace Unlatch.Engine.Layouts;

/// <summary>Children from top to bottom, each as tall as it asks; those with a weight share what is left.</summary>
public class Column(float gap = 0, Align align = Align.Start, Padding padding = default) : Layout(padding)
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    public Align Align { get; set => SetLayout(ref field, value); } = align;

    protected override float MeasureWidth() => base.MeasureWidth() + Padding.Horizontal;

    protected override float MeasureHeight(float width)
    {
        var items = Items();
        // Without the Max, an empty column would ask for one gap less than its padding.
        var height = Padding.Vertical + (Gap * Math.Max(items.Count - 1, 0));
        foreach (var item in items)
        {
            height += item.PreferredHeight(width - Padding.Horizontal);
        }

        return height;
    }

    protected override void ArrangeItems(Vector2 size)
    {
        var items = Items();
        var width = size.X - Padding.Horizontal;
        var (spare, weights) = (size.Y - Padding.Vertical - (Gap * (items.Count - 1)), 0f);
        foreach (var item in items)
        {
            spare -= item.Weight > 0 ? 0 : item.PreferredHeight(width);
            weights += item.Weight;
        }

        // Weighted children use up the spare room, so alignment matters only without them.
        var top = Padding.Top + (weights > 0 ? 0 : spare * Share(Align));
        for (var i = 0; i < items.Count; i++)
        {
            // With 60 spare, weights 1 and 3 get 15 and 45. When room is short they get zero and
            // the others keep their height, running over the end.
            var height = items[i].Weight > 0 ? Math.Max(spare, 0) * items[i].Weight / weights : items[i].PreferredHeight(width);
            Place(items[i], Padding.Left, top, width, height);
            top += height + Gap;
        }
    }
}
