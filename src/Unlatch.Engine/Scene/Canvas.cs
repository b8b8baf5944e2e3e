using System.Numerics;

namespace Unlatch.Engine.Scene;

/// <summary>How a canvas fits its reference resolution to a screen of another shape.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}

/// <summary>
/// The root of a tree. It covers the stage's column, scaled from its reference resolution, and is drawn above
/// the canvases of lower sorting order. It is on the stage from its creation until it is destroyed.
/// </summary>
public sealed class Canvas : Node
{
    private bool destroyed;

    public Canvas(int sortingOrder = 0)
    {
        Runtime.Stage.Attach(this);
        SortingOrder = sortingOrder;
        RefreshShown();
    }

    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Runtime.Stage.Attach(this);
        }
    }

    public Vector2 ReferenceResolution { get; set => SetLayout(ref field, value); } = Stage.ReferenceSize;

    public ScreenMatchMode ScreenMatchMode { get; set => SetLayout(ref field, value); } = ScreenMatchMode.Expand;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float Match { get; set => SetLayout(ref field, value); }

    /// <summary>Pixels per reference unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = ColumnSize / ReferenceResolution;
            return ScreenMatchMode switch
            {
                ScreenMatchMode.Expand => Math.Min(ratio.X, ratio.Y),
                ScreenMatchMode.Shrink => Math.Max(ratio.X, ratio.Y),
                _ => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
            };
        }
    }

    internal override Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Runtime.Stage.Column.Left, Runtime.Stage.Column.Top);

    private protected override bool IsOnStage => !destroyed;

    private Vector2 ColumnSize => new(Runtime.Stage.Column.Width, Runtime.Stage.Column.Height);

    public void Destroy()
    {
        destroyed = true;
        Runtime.Stage.Remove(this);
        RefreshShown();
    }

    protected override void OnDisable() => Runtime.NoteWindowGone();

    internal void UpdateLayout()
    {
        ArrangeAsRoot();

        // A node may have answered its new size by changing its children.
        ArrangeAsRoot();
    }

    private protected override void ArrangeAsRoot() => Arrange(Vector2.Zero, ColumnSize / ScaleFactor);
}
