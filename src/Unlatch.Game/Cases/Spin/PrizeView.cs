/*
 * Presents one spin result as a picture, a text plate and a headline banner. Show first resets
 * them all to their starting state, then fills in the tile's texts and colours and starts the
 * rise. A win goes on to light the glow, turn the rays, bring in the banner and play the shine,
 * while a miss stops after a dark glow. The same nodes serve each result, so whatever one call
 * changes the next must set again.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Shell.Effects;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>The prize as it rises out of the open case, with its title beneath.</summary>
public sealed class PrizeView : Node
{
    private const float PictureSide = 330;
    /// <summary>
    /// Once risen, a square picture spans -30 to 300. The plate's top is at -66 and the headline's
    /// band begins near 310, so a change here must keep both gaps.
    /// </summary>
    private const float RisenY = 135;
    private const float PlateY = -150;
    private const float RiseSeconds = 0.5f;
    private const float HeadlineSize = 84;
    // Clear of the top bar, and close over the risen picture.
    private const float HeadlineY = 365;
    private const float RaySeconds = 3;

    private static readonly Color DollarsColor = Color.Rgb(0xEDAE60);

    private readonly Node prize = new();
    private readonly Glow glow = new(Color.Clear);
    private readonly Rays rays = new(Color.Clear, 860);
    private readonly EffectImage picture = new();
    private readonly PictureFrame frame;
    private readonly Box plate = new(Look.Panel);
    private readonly Label winTitle = Labels.Display();
    private readonly Label winDescription = Labels.Body(color: Palette.Soft);
    private readonly Node banner = [];
    private readonly Label headline = new Label("", HeadlineSize, FontWeight.ExtraBold).Shadowed();

    public PrizeView()
    {
        // The view lies over the case, and presses should not land on it.
        IgnoresPointer = true;
        this.With(
            prize.Sized(PictureSide).With(glow.Sized(720, 640), rays, frame = new PictureFrame(picture)),
            plate.Sized(0, 168).At(Anchor.Center, 0, PlateY).With(
                new Spacer(380).Tall(1),
                new Column(-Space.Tiny, Align.Center, new Padding(Space.Large, 0, Space.Large, Space.Tiny)) { winTitle, winDescription }),
            // A soft shade lifts the words off the lid of the case behind them.
            banner.Sized(720, HeadlineSize * 1.3f).At(Anchor.Center, 0, HeadlineY).With(new Glow(Palette.Bar).Sized(1100, 300), headline));
        NodeNames.FromFields(this);
    }

    /// <summary>The picture that the prize's moment is played from.</summary>
    public Node Picture => picture;

    /// <summary>A miss has no <paramref name="moment"/>: it rises in the dark, without beams or a headline.</summary>
    public void Show(SpinTile tile, int amount, WinMoment? moment)
    {
        // The light is a paler tile colour, used for the plate, outline and shine; the glow and
        // rays of a win take their colour from the moment instead.
        var (isWin, light) = (moment is not null, tile.Color.Lighter(0.25f));
        Active = true;
        (winTitle.Text, winDescription.Text) = Describe(tile, amount);
        // Bare amounts such as 250 get the large size. Any other character, even a minus sign or
        // space, selects the smaller one, which leaves room for words.
        winTitle.FontSize = winTitle.Text.All(char.IsDigit) ? 96 : 58;
        winTitle.Color = tile.Type switch { SpinRewardType.Hard => Palette.Green, SpinRewardType.Soft => DollarsColor, _ => Color.White };
        plate.Style = Look.Lit(light) with { Radius = 36 };
        (picture.Sprite, picture.OutlineColor, picture.ShineColor) = (tile.Sprite, light, light);
        frame.Fit(tile, PictureSide);
        (prize.Y, prize.Scale, plate.Scale, banner.Scale, rays.Active) = (0, Vector2.Zero, Vector2.Zero, Vector2.Zero, isWin);
        // The parts overlap in time: the picture lands at 0.5 s, the plate at 0.45 s and a win's
        // banner at 0.55 s.
        prize.MoveToY(RisenY, RiseSeconds).SetEase(Ease.OutBack);
        prize.ScaleTo(1, RiseSeconds).SetEase(Ease.OutBack);
        plate.ScaleTo(1, 0.35f).SetEase(Ease.OutBack).SetDelay(0.1f);
        // Clears the shine of the previous prize, since a miss returns before PlayShine.
        picture.ResetShine();
        if (moment is not { } won)
        {
            (glow.Color, glow.Scale) = (Palette.Bar, Vector2.One);
            return;
        }

        (glow.Color, glow.Scale) = (won.Color.WithAlpha(won.Glow), new Vector2(float.Lerp(0.75f, 1.2f, won.Intensity)));
        // They turn for a while and then rest, so that the screen stands still again.
        (rays.Color, rays.Rotation) = (won.Color.Lighter(0.45f).WithAlpha(won.Rays), 0);
        // The angle is speed times duration, so a RaySpeed of 20 turns the rays by -60 over the 3
        // seconds.
        rays.RotateTo(-won.RaySpeed * RaySeconds, RaySeconds);
        (headline.Text, headline.Color) = (Loc.Get(won.Headline), won.Color.Lighter(0.72f));
        // The banner was scaled to zero above and grows only here, which is what keeps it hidden
        // on a miss.
        banner.ScaleTo(won.HeadlineScale, 0.4f).SetEase(Ease.OutBack).SetDelay(0.15f);
        picture.PlayShine();
    }

    /// <summary>
    /// Countable rewards use the amount as title, and boosts append it as a factor, as in 2x.
    /// Skins, avatars and misses ignore it. A type without its own case shows its name and no
    /// description.
    /// </summary>
    private static (string Title, string Description) Describe(SpinTile tile, int amount) => tile.Type switch
    {
        SpinRewardType.Soft or SpinRewardType.Hard or SpinRewardType.Experience or SpinRewardType.Energy or SpinRewardType.Key => ($"{amount}", tile.Name),
        SpinRewardType.WeaponSkin => (Loc.Get(Consts.LocalizeString.SpinWeaponSkin), SkinName(tile)),
        SpinRewardType.KnifeSkin => (Loc.Get(Consts.LocalizeString.SpinKnifeSkin), SkinName(tile)),
        SpinRewardType.SpeedBoost => ($"{Loc.Get(Consts.LocalizeString.SpinSpeedBoost)} {amount}x", Loc.Get("Spin/WON_BOOSTER")),
        SpinRewardType.LuckBoost => ($"{Loc.Get(Consts.LocalizeString.SpinLuckyBoost)} {amount}x", Loc.Get("Spin/WON_BOOSTER")),
        SpinRewardType.TryAgain => (Loc.Get(Consts.LocalizeString.SpinNoRewards), tile.Name),
        SpinRewardType.Avatar => (tile.Name, Loc.Get("Spin/WON_AVATAR")),
        _ => (tile.Name, ""),
    };

    private static string SkinName(SpinTile tile) => tile.Skin is { } skin ? $"{skin.Category.ConvertToName()} · {skin.ItemName}" : "";
}
