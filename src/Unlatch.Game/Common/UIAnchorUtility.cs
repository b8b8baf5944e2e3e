/*
 * Turns a named placement into the minimum anchor, maximum anchor and pivot of a rectangle, as
 * fractions of its parent with y rising from 0 at the bottom to 1 at the top. GetAnchorValues
 * picks the numbers and leaves the arithmetic to Point, Across and Upright, while the three tests
 * sort presets into kinds by their place in the enum.
 */
namespace Unlatch.Game.Common;

/// <summary>Anchors by name, for placements that are authored as data.</summary>
public static class UIAnchorUtility
{
    /// <summary>
    /// The order of the members matters: the tests below compare ranges, so a new stretch preset
    /// must go inside the run of its own axis.
    /// </summary>
    public enum AnchorPreset
    {
        TopLeft,
        TopCenter,
        TopRight,
        CenterLeft,
        Center,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
        Stretch,
        StretchTop,
        StretchMiddle,
        StretchBottom,
        StretchLeft,
        StretchCenter,
        StretchRight,
    }

    /// <summary>
    /// Stretch has no arm of its own. It takes the last one, as does an undefined value, and fills
    /// the parent from (0, 0) to (1, 1) around its centre.
    /// </summary>
    public static (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot) GetAnchorValues(AnchorPreset preset) => preset switch
    {
        AnchorPreset.TopLeft => Point(0, 1),
        AnchorPreset.TopCenter => Point(0.5f, 1),
        AnchorPreset.TopRight => Point(1, 1),
        AnchorPreset.CenterLeft => Point(0, 0.5f),
        AnchorPreset.Center => Point(0.5f, 0.5f),
        AnchorPreset.CenterRight => Point(1, 0.5f),
        AnchorPreset.BottomLeft => Point(0, 0),
        AnchorPreset.BottomCenter => Point(0.5f, 0),
        AnchorPreset.BottomRight => Point(1, 0),
        AnchorPreset.StretchTop => Across(1),
        AnchorPreset.StretchMiddle => Across(0.5f),
        AnchorPreset.StretchBottom => Across(0),
        AnchorPreset.StretchLeft => Upright(0),
        AnchorPreset.StretchCenter => Upright(0.5f),
        AnchorPreset.StretchRight => Upright(1),
        _ => (Vector2.Zero, Vector2.One, new(0.5f)),
    };

    public static bool IsStretchPreset(AnchorPreset preset) => preset is >= AnchorPreset.Stretch and <= AnchorPreset.StretchRight;

    /// <summary>
    /// Stretch itself is false here and in IsVerticalStretch, though it spans both axes.
    /// </summary>
    public static bool IsHorizontalStretch(AnchorPreset preset) => preset is >= AnchorPreset.StretchTop and <= AnchorPreset.StretchBottom;

    public static bool IsVerticalStretch(AnchorPreset preset) => preset is >= AnchorPreset.StretchLeft and <= AnchorPreset.StretchRight;

    private static (Vector2, Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y), new(x, y));

    /// <summary>
    /// Across(1), for StretchTop, gives (0, 1), (1, 1) and pivot (0.5, 1): full width, pinned to
    /// the top edge.
    /// </summary>
    private static (Vector2, Vector2, Vector2) Across(float y) => (new(0, y), new(1, y), new(0.5f, y));

    private static (Vector2, Vector2, Vector2) Upright(float x) => (new(x, 0), new(x, 1), new(x, 0.5f));
}
