/*
 * Builds a captioned button whose picture is animated by a repeating timer, started each time the
 * banner is enabled.
 */
namespace Unlatch.Game.Cases.CaseList;

/// <summary>A wide button that leads to a gift. Now and then its picture hops to be noticed.</summary>
public sealed class GiftBanner : Pressable
{
    private const float HopSeconds = 0.8f;
    private const float PauseSeconds = 4;

    private readonly Image picture;

    public GiftBanner(string pictureKey, string term, Color color)
    {
        picture = new Image(pictureKey);
        var caption = Labels.Strong(Loc.Get(term)).Wrapped().Left();
        this.Tall(128).With(
            new Box(Look.Lit(color) with { Horizontal = true, Stroke = color.WithAlpha(0.6f), StrokeWidth = Space.Line }),
            new Row(Space.Small, padding: new Padding(Space.Small, Space.Tiny)) { picture.Wide(128), caption.Flex(), new Image("icons/chevron-right", color).Sized(44) });
    }

    protected override void OnEnable()
    {
        // Puts the picture at rest, in case the banner was disabled in the middle of a hop.
        Hop(0);
        // The period counts from start to start: 0.8 seconds of hop and 4 of rest make 4.8.
        Every(Wait.Seconds(HopSeconds + PauseSeconds), () => picture.Animate(0, 1, HopSeconds, Hop).SetEase(Ease.Linear));
    }

    private void Hop(float t)
    {
        // Swell rises from 0 to 1 at half time and falls again, bounding three swings of up to 12
        // degrees. At t = 0.5 the scale is 1.2 and the rotation about 0; at t = 0.25 they are
        // about 1.14 and -8.5. From t = 1 the exact resting values are set, free of rounding.
        var swell = MathF.Sin(t * MathF.PI);
        (picture.Rotation, picture.Scale) = t < 1 ? (12 * swell * MathF.Sin(t * MathF.Tau * 3), new Vector2(1 + (0.2f * swell))) : (0, Vector2.One);
    }
}
