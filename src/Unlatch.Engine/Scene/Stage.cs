using System.Numerics;
using SkiaSharp;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Input;

namespace Unlatch.Engine.Scene;

/// <summary>The screen: a centred portrait column of canvases, with the input that reaches them.</summary>
public sealed class Stage : IDisposable
{
    private readonly List<Canvas> canvases = [];
    private readonly Painter painter;
    private readonly Runtime runtime;

    internal Stage(Runtime runtime)
    {
        this.runtime = runtime;
        painter = new Painter(runtime);
        Input = new InputRouter(runtime);
        Resize(540, 960);
    }

    public event Action? Resized;

    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>The host's drawing surface, in pixels.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>The part of the surface that the game fills: all of it, unless it is wider than the reference.</summary>
    public SKRect Column { get; private set; }

    /// <summary>The part of the surface that nothing of the system covers, in pixels.</summary>
    public SKRect SafeArea { get; set; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    public InputRouter Input { get; }

    /// <summary>Whether anything has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; set; } = true;

    /// <summary>What is behind every canvas.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>What is beside the column in a wide window.</summary>
    public BoxStyle Surround { get; set; } = new(Color.Black);

    /// <summary>The sprite for a name in a text's sprite tag.</summary>
    public Func<string, Sprite> InlineSprite { get; set; } = name => new Sprite(name);

    public void Resize(int width, int height)
    {
        Size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        var columnWidth = Math.Clamp(MathF.Round(Size.Height * ReferenceSize.X / ReferenceSize.Y), 1, Size.Width);
        Column = SKRect.Create(MathF.Floor((Size.Width - columnWidth) / 2), 0, columnWidth, Size.Height);
        SafeArea = SKRect.Create(Size);
        NeedsDraw = true;
        if (Resized is not null)
        {
            using var scope = runtime.Enter();
            runtime.Guard(Resized);
        }
    }

    public void Draw(SKCanvas target)
    {
        using var scope = runtime.Enter();
        UpdateLayout();
        NeedsDraw = false;
        painter.DrawStage(target, this);
    }

    /// <summary>The topmost node that stops the pointer at a pixel.</summary>
    public Node? HitTest(Vector2 point)
    {
        UpdateLayout();
        for (var i = canvases.Count - 1; i >= 0 && Column.Contains(point.X, point.Y); i--)
        {
            if (HitTest(canvases[i], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Dispose() => painter.Dispose();

    internal void UpdateLayout()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            try
            {
                if (canvases[i].Active)
                {
                    canvases[i].UpdateLayout();
                }
            }
            catch (Exception exception)
            {
                runtime.Report(exception);
            }
        }
    }

    /// <summary>Puts a canvas in its place by sorting order, above those of the same order.</summary>
    internal void Attach(Canvas canvas)
    {
        Remove(canvas);
        canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
    }

    internal void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        NeedsDraw = true;
    }

    private static Node? HitTest(Node node, Vector2 pointInParent)
    {
        if (!node.Active || node.IgnoresPointer || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, inverse);
        var size = node.ArrangedExtent;
        var inside = point.X >= 0 && point.Y >= 0 && point.X < size.X && point.Y < size.Y;
        for (var i = node.Children.Count - 1; i >= 0 && (inside || !node.Clips); i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && node.BlocksPointer && node.Contains(new Vector2(point.X - (size.X / 2), (size.Y / 2) - point.Y)) ? node : null;
    }
}
