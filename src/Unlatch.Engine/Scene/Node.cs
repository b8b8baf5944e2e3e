using System.Collections;
using System.Numerics;
using SkiaSharp;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Scene;

/// <summary>
/// A rectangle in the tree, y up. Its parent gives it a slot (a plain node gives its whole rectangle, a layout one
/// cell) and it places itself there by its anchors. A new node fills its slot; on an axis where its anchors are one
/// point and its size is 0, it fits its content. Hiding a node ends the routines and tweens that it and its
/// children own.
/// </summary>
public class Node : Owner, IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private Vector2 slotOrigin;
    private Vector2 slotSize;
    private Vector2 extent;
    private bool needsArrange = true;
    private float measuredWidth = float.NaN;
    private (float ForWidth, float Height) measured = (float.NaN, 0);

    /// <summary>The name by which scripts and tests find the node.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. An inactive node takes no room, draws nothing and takes no presses.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                RefreshShown();
            }
        }
    } = true;

    /// <summary>Whether it and all its ancestors are active, on a canvas.</summary>
    public bool IsShown { get; private set; }

    public Vector2 AnchorMin { get; set => SetLayout(ref field, value); }

    public Vector2 AnchorMax { get; set => SetLayout(ref field, value); } = Vector2.One;

    /// <summary>What is added to the distance between the anchors: the size itself where they are one point.</summary>
    public Vector2 Size { get; set => SetLayout(ref field, value); }

    /// <summary>The point that <see cref="Position"/> places and that the node scales and turns about.</summary>
    public Vector2 Pivot { get; set => SetVisual(ref field, value); } = new(0.5f);

    /// <summary>The pivot's distance from the anchors. Changing it costs no layout, also inside a row or a grid.</summary>
    public Vector2 Position { get; set => SetVisual(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Scale { get; set => SetVisual(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetVisual(ref field, value); }

    /// <summary>Opacity, multiplied into all children.</summary>
    public float Alpha { get; set => SetVisual(ref field, value); } = 1;

    /// <summary>Cuts the children off at this rectangle, for drawing and for presses.</summary>
    public bool Clips { get; set => SetVisual(ref field, value); }

    public float ClipRadius { get; set => SetVisual(ref field, value); }

    /// <summary>The share of a row's or column's spare room that this child takes.</summary>
    public float Weight { get; set => SetLayout(ref field, value); }

    /// <summary>Lies over the whole parent, outside its layout and without adding to its size.</summary>
    public bool IgnoresLayout { get; set => SetLayout(ref field, value); }

    /// <summary>Whether the pointer stops here instead of reaching what is beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Makes the node and all its children invisible to the pointer.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When off, the controls in this node still block the pointer but do nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnInteractableChanged();
            }
        }
    } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>The laid-out size, brought up to date when read.</summary>
    public Vector2 Extent
    {
        get
        {
            EnsureLayout();
            return extent;
        }
    }

    public float Width => Extent.X;

    public float Height => Extent.Y;

    /// <summary>The rectangle in pixels of the screen, y down.</summary>
    public SKRect Bounds => Geometry.Bounds(ToScreen(), Extent);

    /// <summary>The bottom-left corner, measured from the parent's.</summary>
    public Vector2 Origin
    {
        get
        {
            EnsureLayout();
            return ArrangedOrigin;
        }
    }

    /// <summary>The size as last laid out, for drawing and hit testing.</summary>
    protected internal Vector2 ArrangedExtent => extent;

    internal bool TakesRoom => Active && !IgnoresLayout;

    /// <summary>From this node's drawing space (origin top left, y down) to its parent's.</summary>
    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var origin = ArrangedOrigin;
            var topLeft = new Vector2(origin.X, (Parent?.extent.Y ?? extent.Y) - origin.Y - extent.Y);
            if (Scale == Vector2.One && Rotation == 0)
            {
                return Matrix3x2.CreateTranslation(topLeft);
            }

            var pivot = new Vector2(Pivot.X, 1 - Pivot.Y) * extent;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation), pivot)
                * Matrix3x2.CreateTranslation(topLeft);
        }
    }

    private protected virtual bool IsOnStage => Parent?.IsShown ?? false;

    private Vector2 ArrangedOrigin => slotOrigin + (slotSize * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot))) + Position - (extent * Pivot);

    /// <summary>Adds a child in front of the others, taking it from its former parent.</summary>
    public virtual void Add(Node child) => Insert(children.Count, child);

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            Add(node);
        }
    }

    public void Insert(int index, Node child)
    {
        child.Unlink();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        InvalidateLayout();
        child.RefreshShown();
    }

    /// <summary>Takes the node out of its parent.</summary>
    public void Detach()
    {
        Unlink();
        RefreshShown();
    }

    public void Clear()
    {
        while (children.Count > 0)
        {
            children[^1].Detach();
        }
    }

    public void BringToFront() => Parent?.Insert(int.MaxValue, this);

    public void SendToBack() => Parent?.Insert(0, this);

    /// <summary>The <see cref="Position"/> at which a centre-anchored child of this node lies on the centre of another node.</summary>
    public Vector2 PositionOf(Node other) => ToLocal(Vector2.Transform(other.Extent / 2, other.ToScreen()));

    /// <summary>A screen pixel in this node's units, measured from its centre, y up.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var point = Matrix3x2.Invert(ToScreen(), out var inverse) ? Vector2.Transform(screenPoint, inverse) : extent / 2;
        return new Vector2(point.X - (extent.X / 2), (extent.Y / 2) - point.Y);
    }

    public T? FindInParents<T>()
        where T : class => this as T ?? Parent?.FindInParents<T>();

    /// <summary>This node and everything below it, back to front.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The width that this node asks of its parent.</summary>
    public float PreferredWidth()
    {
        if (AnchorMin.X == AnchorMax.X && Size.X > 0)
        {
            return Size.X;
        }

        if (float.IsNaN(measuredWidth))
        {
            measuredWidth = MeasureWidth();
        }

        return measuredWidth - Size.X;
    }

    /// <summary>The height that this node asks of its parent, given a slot of that width.</summary>
    public float PreferredHeight(float slotWidth)
    {
        if (AnchorMin.Y == AnchorMax.Y && Size.Y > 0)
        {
            return Size.Y;
        }

        var width = WidthIn(slotWidth);
        if (measured.ForWidth != width)
        {
            measured = (width, MeasureHeight(width));
        }

        return measured.Height - Size.Y;
    }

    /// <summary>Gives the node its slot, measured from the parent's bottom-left corner. For layouts.</summary>
    public void Arrange(Vector2 origin, Vector2 size)
    {
        if (!needsArrange && size == slotSize)
        {
            slotOrigin = origin;
            return;
        }

        var before = extent;
        var height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(size.X) : (size.Y * (AnchorMax.Y - AnchorMin.Y)) + Size.Y;
        (slotOrigin, slotSize, needsArrange) = (origin, size, false);
        extent = Vector2.Max(new Vector2(WidthIn(size.X), height), Vector2.Zero);
        ArrangeChildren(extent);
        OnArranged(resized: extent != before);
    }

    internal void RefreshShown()
    {
        var shown = Active && IsOnStage;
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        Runtime.Stage.NeedsDraw = true;
        if (!shown)
        {
            StopAll();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshShown();
        }

        if (shown)
        {
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    /// <summary>Comes before every <see cref="Paint"/>, and also while the node is nearly in sight: asks for the pictures that it will need.</summary>
    protected internal virtual void Prepare(Preloader preloader)
    {
    }

    /// <summary>Draws the node itself, beneath its children, in a rectangle from (0, 0) at the top left.</summary>
    protected internal virtual void Paint(Painter painter)
    {
    }

    /// <summary>Whether a point inside the rectangle (from the centre, y up) counts as hitting the node.</summary>
    protected internal virtual bool Contains(Vector2 point) => true;

    /// <summary>The node has become shown: start idle animations here.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnInteractableChanged()
    {
    }

    /// <summary>The node and its children have just been laid out.</summary>
    protected virtual void OnArranged(bool resized)
    {
    }

    protected virtual float MeasureWidth()
    {
        var width = 0f;
        foreach (var child in children)
        {
            width = child.TakesRoom ? Math.Max(width, child.PreferredWidth()) : width;
        }

        return width;
    }

    protected virtual float MeasureHeight(float width)
    {
        var height = 0f;
        foreach (var child in children)
        {
            height = child.TakesRoom ? Math.Max(height, child.PreferredHeight(width)) : height;
        }

        return height;
    }

    protected virtual void ArrangeChildren(Vector2 size)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                children[i].Arrange(Vector2.Zero, size);
            }
        }
    }

    /// <summary>Asks for the screen to be drawn again.</summary>
    protected void Repaint()
    {
        if (IsShown)
        {
            Runtime.Stage.NeedsDraw = true;
        }
    }

    protected void InvalidateLayout()
    {
        Repaint();
        for (var node = this; node is not null; node = node.Active ? node.Parent : null)
        {
            (node.needsArrange, node.measuredWidth, node.measured) = (true, float.NaN, (float.NaN, 0));
        }
    }

    /// <summary>Sets a property that changes only how the node is drawn.</summary>
    protected void SetVisual<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Repaint();
        }
    }

    /// <summary>Sets a property that changes the node's size or its children's places.</summary>
    protected void SetLayout<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            InvalidateLayout();
        }
    }

    private protected virtual void ArrangeAsRoot() => Arrange(Vector2.Zero, new Vector2(PreferredWidth(), PreferredHeight(PreferredWidth())));

    private float WidthIn(float slotWidth) => AnchorMin.X != AnchorMax.X
        ? (slotWidth * (AnchorMax.X - AnchorMin.X)) + Size.X
        : Size.X > 0 ? Size.X : Math.Min(PreferredWidth(), slotWidth > 0 && !MayOverflow ? slotWidth : float.MaxValue);

    /// <summary>Whether a node that fits its content may be wider than its slot. Text shrinks instead.</summary>
    private protected virtual bool MayOverflow => true;

    private void EnsureLayout()
    {
        if (Parent is null)
        {
            ArrangeAsRoot();
            return;
        }

        Parent.EnsureLayout();
        if (!Active)
        {
            Arrange(Vector2.Zero, Parent.extent);
        }
    }

    private Matrix3x2 ToScreen()
    {
        EnsureLayout();
        var matrix = LocalMatrix;
        for (var node = Parent; node is not null; node = node.Parent)
        {
            matrix *= node.LocalMatrix;
        }

        return matrix;
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
