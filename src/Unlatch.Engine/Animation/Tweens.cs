/*
 * Builds tweens as extension methods on owners, nodes and graphics. Most go through Blend, which
 * reads the starting value when the tween begins and moves it to a fixed target. Punch and Shake
 * instead compute their motion directly from linear progress and end where they should rest. The
 * returned tween can still be given a delay, loops or another ease, or be put in a sequence.
 */
using System.Numerics;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Timing;
using Unlatch.Engine.Widgets;

namespace Unlatch.Engine.Animation;

/// <summary>The everyday tweens. Each belongs to the node that it changes, and eases out unless told otherwise.</summary>
public static class Tweens
{
    public static Sequence Sequence(this Owner owner) => new(owner);

    /// <summary>
    /// The start is fixed by the caller, not read from the owner. Under the default OutQuad, going
    /// from 10 to 20 has reached 17.5 at half time, as the eased progress is 0.75.
    /// </summary>
    public static Tween Animate(this Owner owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    /// <summary>From whatever the value is when the tween begins.</summary>
    public static Tween Animate(this Owner owner, Func<float> get, float to, float seconds, Action<float> set) =>
        owner.Blend(get, to, seconds, float.Lerp, set);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Blend(() => node.Position, position, seconds, Vector2.Lerp, value => node.Position = value);

    public static Tween MoveToX(this Node node, float x, float seconds) => node.Animate(() => node.X, x, seconds, value => node.X = value);

    public static Tween MoveToY(this Node node, float y, float seconds) => node.Animate(() => node.Y, y, seconds, value => node.Y = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Blend(() => node.Scale, scale, seconds, Vector2.Lerp, value => node.Scale = value);

    public static Tween SizeTo(this Node node, Vector2 size, float seconds) =>
        node.Blend(() => node.Size, size, seconds, Vector2.Lerp, value => node.Size = value);

    /// <summary>
    /// Degrees are blended as plain numbers: from 350 to 10 the node turns back through 340
    /// degrees, not forward through 20.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Animate(() => node.Rotation, degrees, seconds, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Animate(() => node.Alpha, alpha, seconds, value => node.Alpha = value);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        graphic.Blend(() => graphic.Color, color, seconds, Color.Lerp, value => graphic.Color = value);

    /// <summary>Swells by a share of its size and springs back to scale 1.</summary>
    public static Tween Punch(this Node node, float amount = 0.15f, float seconds = 0.35f) =>
        new Tween(node, seconds, t => node.Scale = new Vector2(1 + (amount * 1.5f * MathF.Sin(t * MathF.Tau) * (1 - t) * (1 - t / 2)))).SetEase(Ease.Linear);

    /// <summary>Rattles about where it stands, less and less.</summary>
    public static Tween Shake(this Node node, float distance = 14, float seconds = 0.4f)
    {
        // The offset currently included in the node's position, kept between frames by the
        // closure.
        var last = Vector2.Zero;
        return new Tween(node, seconds, t =>
        {
            // With linear easing, t * seconds is the elapsed time, so a longer shake does not
            // rattle more slowly. The factor 1 - t brings the offset to zero at the end.
            var offset = new Vector2(MathF.Sin(t * seconds * 70), MathF.Sin(t * seconds * 53) / 2) * distance * (1 - t);
            // Adds only the change in offset, so shifts that other code adds to the position
            // during the shake are kept.
            node.Position += offset - last;
            last = offset;
        }).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Reading the start late lets a second move appended to a sequence set out from where the
    /// first one ended. The start is read once per tween, so later loops and rewinds reuse it.
    /// </summary>
    private static Tween Blend<T>(this Owner owner, Func<T> get, T to, float seconds, Func<T, T, float, T> lerp, Action<T> set)
    {
        // Only gives the variable a value; the begin callback replaces it before the first blend.
        var from = to;
        // At exactly 1 the target itself is set, free of rounding in the blend.
        return new Tween(owner, seconds, t => set(t == 1 ? to : lerp(from, to, t)), () => from = get());
    }
}
