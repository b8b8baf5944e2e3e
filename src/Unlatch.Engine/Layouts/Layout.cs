using System.Numerics;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Layouts;

/// <summary>Room kept free inside a layout's edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}

/// <summary>Where content sits when there is more room than it needs. Start is left or top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>A node that gives each of its children a slot of its own.</summary>
public abstract class Layout(Padding padding) : Node
{
    private readonly List<Node> items = [];

    public Padding Padding { get; set => SetLayout(ref field, value); } = padding;

    /// <summary>The active children that take part in the layout. The list is reused.</summary>
    protected List<Node> Items()
    {
        items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].TakesRoom)
            {
                items.Add(Children[i]);
            }
        }

        return items;
    }

    /// <summary>The share of the spare room that lies before the content.</summary>
    protected static float Share(Align align) => (int)align / 2f;

    protected sealed override void ArrangeChildren(Vector2 size)
    {
        ArrangeItems(size);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, IgnoresLayout: true } overlay)
            {
                overlay.Arrange(Vector2.Zero, size);
            }
        }
    }

    protected abstract void ArrangeItems(Vector2 size);

    /// <summary>Gives a child its slot, measured from the layout's top left corner.</summary>
    protected void Place(Node child, float left, float top, float width, float height) =>
        child.Arrange(new Vector2(left, ArrangedExtent.Y - top - height), new Vector2(width, height));
}
