using System.Numerics;
using Unlatch.Engine.Animation;
using Unlatch.Engine.Drawing;

namespace Unlatch.Engine.Skeletons;

/// <summary>What a track changes about its layer.</summary>
public enum Channel
{
    X,
    Y,
    ScaleX,
    ScaleY,

    /// <summary>Both axes at once.</summary>
    Scale,
    Rotation,
    Alpha,
}

/// <summary>A figure of stacked pictures that are all of one size, back to front, and the clips that move them.</summary>
public sealed record SkeletonData(Vector2 Size, IReadOnlyList<Layer> Layers, IReadOnlyDictionary<string, Clip> Clips);

/// <summary>
/// One picture of a figure in its set-up pose. The pivot is measured from the top left, as in a drawing. A layer moves
/// with its parent, which is listed before it; one without a picture only carries others.
/// </summary>
public sealed record Layer(string Name, Sprite Sprite, Vector2 Pivot, string? Parent = null, float Alpha = 1);

/// <summary>A movement. When it loops, the figure stands still for <paramref name="Rest"/> seconds in between, and costs no drawing.</summary>
public sealed record Clip(IReadOnlyList<Track> Tracks, float Rest = 0)
{
    public float Seconds { get; } = Tracks.Max(track => track.Keys[^1].Time);
}

/// <summary>The keyframes of one channel of one layer, in order of time.</summary>
public sealed record Track(string Layer, Channel Channel, params (float Time, float Value)[] Keys)
{
    /// <summary>The value at a moment: eased between two keys, and held before the first and after the last.</summary>
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[Math.Min(next, Keys.Length - 1)]);
        return from == to ? to.Value : float.Lerp(from.Value, to.Value, Ease.InOutSine.At((time - from.Time) / (to.Time - from.Time)));
    }
}
