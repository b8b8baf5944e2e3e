using System.Numerics;
using SkiaSharp;
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Drawing;

/// <summary>
/// Goes through the tree ahead of the <see cref="Painter"/> and has workers make the pictures that are missing, all at once.
/// It also sees what is still transparent or just out of sight, so that most pictures are finished before they are needed.
/// </summary>
public sealed class Preloader
{
    // How far out of sight, in reference units, a node still gets its pictures.
    private const float Reach = 360;

    private readonly SpriteLibrary sprites;
    private readonly BoxLibrary boxes;
    private Matrix3x2 matrix;
    private float unit;

    internal Preloader(SpriteLibrary sprites, BoxLibrary boxes) => (this.sprites, this.boxes) = (sprites, boxes);

    /// <summary>The rectangle of the node being asked.</summary>
    public SKRect Rect { get; private set; }

    /// <summary>Whether the node being asked is on the screen now, rather than just out of sight.</summary>
    public bool InSight { get; private set; }

    public void Box(in BoxStyle style, SKRect rect)
    {
        if (!style.IsPlain && Painter.Pixels(rect, unit) is { Width: > 0, Height: > 0 } size)
        {
            boxes.Preload(style, size, unit);
        }
    }

    public void Sprite(Sprite sprite, SKRect rect) => sprites.Preload(sprite, Painter.SizeToDecode(sprites.SizeOf(sprite), rect, matrix, unit));

    internal void Visit(Canvas canvas, SKRect column)
    {
        unit = canvas.ScaleFactor;
        Visit(canvas, Matrix3x2.Identity, column);
    }

    private void Visit(Node node, in Matrix3x2 parentMatrix, SKRect clip)
    {
        if (!node.Active)
        {
            return;
        }

        var world = node.LocalMatrix * parentMatrix;
        var bounds = Geometry.Bounds(world, node.ArrangedExtent);
        if (SKRect.Inflate(bounds, Reach * unit, Reach * unit).IntersectsWith(clip))
        {
            (matrix, Rect, InSight) = (world, SKRect.Create(node.ArrangedExtent.X, node.ArrangedExtent.Y), bounds.IntersectsWith(clip));
            node.Prepare(this);
        }
        else if (node.Clips || node.Parent is Layout)
        {
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], world, node.Clips ? bounds : clip);
        }
    }
}
