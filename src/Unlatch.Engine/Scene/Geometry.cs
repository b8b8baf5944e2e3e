using System.Numerics;
using SkiaSharp;

namespace Unlatch.Engine.Scene;

internal static class Geometry
{
    /// <summary>The upright box around a transformed rectangle of the given size.</summary>
    public static SKRect Bounds(in Matrix3x2 matrix, Vector2 size)
    {
        var centre = Vector2.Transform(size / 2, matrix);
        var half = ((Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X) + (Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y)) / 2;
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }
}
