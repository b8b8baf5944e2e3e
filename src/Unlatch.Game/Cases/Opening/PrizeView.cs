using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Shell.Effects;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Cases.Opening;

/// <summary>A skin that has just been won, in its light and over its name: alone on the screen, or one of several.</summary>
public sealed class PrizeView : Column
{
    public const float FlightSeconds = 0.4f;

    // The price has settled while the rings of the moment still spread.
    private const float CountSeconds = 0.45f;

    private readonly Node pedestal = [];
    private readonly Node light = [];
    private readonly Rays rays;
    private readonly Glow glow = new(Color.Clear);
    private readonly Column caption = [];
    private readonly Pill rarity;
    private readonly Label title;
    private readonly Label wear;
    private readonly Label price;

    public PrizeView(bool isSolo)
    {
        rays = new Rays(Color.Clear, isSolo ? 1700 : 760, degreesPerSecond: 12);
        rarity = new Pill(solid: true, height: isSolo ? 60 : 42);
        title = isSolo ? Labels.Title() : Labels.Strong();
        wear = isSolo ? Labels.Body(color: Palette.Soft) : Labels.Small(color: Palette.Soft);
        price = isSolo ? Labels.Display(color: Palette.Gold) : new Label("", 46, FontWeight.ExtraBold, Palette.Gold);
        light.With(rays, isSolo ? glow.Sized(1200, 960) : glow.Sized(640, 500));
        this.With(pedestal.With(light, Picture.Inset(isSolo ? 60 : Space.Small, 0)).Flex(), caption.With(rarity, new Spacer(Space.Tiny), title.Shadowed(), wear.Shadowed(), price.Shadowed()));
        NodeNames.FromFields(this);
    }

    public EffectImage Picture { get; } = new();

    /// <summary>Its light is as bright and its beams as strong and quick as the moment earns.</summary>
    public void Show(SkinViewData skin, WinMoment moment)
    {
        var color = skin.Rarity.ConvertToColor();
        (rays.Color, rays.DegreesPerSecond) = (color.Lighter(0.25f).WithAlpha(moment.Rays), moment.RaySpeed);
        (glow.Color, glow.Scale) = (color.Lighter(0.1f).WithAlpha(0.85f * moment.Glow), new Vector2(float.Lerp(0.8f, 1.15f, moment.Intensity)));
        (rarity.Text, rarity.Color, rarity.Label.Color) = (Loc.Get("Rarity/" + skin.Rarity), color, Palette.Text);
        title.Text = $"{skin.Category.ConvertToName().WithColor(Palette.Soft)} {skin.ItemName}";
        wear.Text = Loc.Get("Wear/" + skin.Quality) + (skin.IsStatTrack ? " · " + "ST".WithColor(Palette.Gold) : "");
        (Picture.Sprite, Picture.ShineColor) = (skin.Image, color);
        price.Animate(0, 1, CountSeconds, share => price.Text = "$" + (skin.Price * share).ConvertToCustomStr()).SetDelay(FlightSeconds / 2);
        price.Text = "$" + 0f.ConvertToCustomStr();
    }

    /// <summary>The picture leaves its slot for its place here, and the light and the words come up around it.</summary>
    public void FlyFrom(Node slot)
    {
        Picture.ResetShine();
        (Picture.Position, Picture.Scale) = (pedestal.PositionOf(slot), new Vector2(slot.Width / Math.Min(Picture.Width, Picture.Height * 4 / 3)));
        (light.Alpha, caption.Alpha, caption.Y) = (0, 0, -Space.Large);
        this.Sequence()
            .Append(Picture.MoveTo(Vector2.Zero, FlightSeconds).SetEase(Ease.OutCubic))
            .Join(Picture.ScaleTo(1, FlightSeconds).SetEase(Ease.OutBack))
            .Join(light.FadeTo(1, FlightSeconds))
            .Insert(FlightSeconds / 2, caption.FadeTo(1, 0.25f))
            .Insert(FlightSeconds / 2, caption.MoveToY(0, 0.3f))
            .OnComplete(Gleam);
    }

    // The band of light alone: an outline around a picture of this size would cost more than the rest of the frame.
    private void Gleam()
    {
        Picture.ShakeSpeed = 1;
        Picture.Sequence().Append(Picture.Animate(0, 1, 1.1f, value => Picture.ShineLocation = value).SetEase(Ease.InOutSine)).AppendInterval(2.2f).SetLoops(-1);
    }
}
