/*
 * Turns linear progress into eased progress. Only the "in" form of each curve is written out, in
 * In; At finds the family and variant from the enum's number and makes the other two forms by
 * mirroring.
 */
namespace Unlatch.Engine.Animation;

/// <summary>The standard easing curves, in threes: in, out, and in then out.</summary>
public enum Ease
{
    /// <summary>
    /// The order carries meaning: each family takes three numbers in a row, starting at a multiple
    /// of three, because At does arithmetic on them.
    /// </summary>
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Linear,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 until t is about 0.63, so eased values can leave the range 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The curve's value at t, exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        // OutQuad is 4, so the remainder 1 picks "out" and 4 - 1 gives InQuad. InOutQuad at 0.75
        // becomes 1 - 0.5² / 2 = 0.875.
        var curve = ease - ((int)ease % 3);
        return ((int)ease % 3) switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - (In(curve, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => (MathF.Pow(2, 10 * t) - 1) / 1023,
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin(((10 * t) - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Each arc is a parabola around its centre, resting on its floor. The last one ends at
        // 0.125² + 0.984375 = 1.
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow((t * 2.75f) - centre, 2) + floor;
    }
}
