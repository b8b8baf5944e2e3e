using SkiaSharp;
using static Unlatch.Game.Common.UIAnchorUtility;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>A glove that keeps tapping at one side of a rectangle. The node itself is the fingertip.</summary>
internal sealed class PointingHand : Node
{
    private const float Length = 220;
    private const float Travel = 36;
    private const float TapSeconds = 0.45f;
    private const float Tilt = 32;

    private static readonly Vector2 Reach = new(96, 46);
    private static readonly Vector2 Fingertip = new(0.37f, 0.96f);

    private readonly Image pointerImg = new("tutorial/hand");

    public PointingHand()
    {
        this.Sized(1).At(Anchor.TopLeft).Add(pointerImg.Sized(174, Length));
        pointerImg.Pivot = Fingertip;
        NodeNames.FromFields(this);
    }

    public AnchorPreset Side { get; set; }

    /// <summary>Points into a rectangle (from the top left, y down) and returns it grown by the room that the hand needs.</summary>
    public SKRect PointAt(SKRect area)
    {
        var side = (GetAnchorValues(Side).Pivot * 2) - Vector2.One;
        var half = new Vector2(area.Width, area.Height) / 2;
        Position = new Vector2(area.MidX, -area.MidY) + (side * Vector2.Max(half - Reach, half * 0.4f));

        var isAbove = side.Y > 0;
        Rotation = isAbove ? 180 - (side.X * Tilt) : side.X * Tilt;
        return area with
        {
            Top = Math.Min(area.Top, isAbove ? -Y - Length - Travel : area.Top),
            Bottom = Math.Max(area.Bottom, isAbove ? area.Bottom : -Y + Length + Travel),
        };
    }

    protected override void OnEnable()
    {
        (pointerImg.Alpha, pointerImg.Y) = (0, -Travel);
        pointerImg.FadeTo(1, TapSeconds);
        pointerImg.MoveToY(0, TapSeconds).SetEase(Ease.InQuad).SetLoops(-1, backAndForth: true);
    }
}
