using Unlatch.Game.Common;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>The prize as it rises out of the open case, with its title beneath.</summary>
public sealed class PrizeView : Node
{
    private const float PictureSide = 330;
    private const float RisenY = 165;
    private const float PlateY = -150;
    private const float RiseSeconds = 0.5f;

    private static readonly Color DollarsColor = Color.Rgb(0xEDAE60);

    private readonly Node prize = new();
    private readonly Glow glow = new(Color.Clear);
    private readonly Rays rays = new(Color.Clear, 860);
    private readonly EffectImage picture = new();
    private readonly PictureFrame frame;
    private readonly Box plate = new(Look.Panel);
    private readonly Label winTitle = Labels.Display();
    private readonly Label winDescription = Labels.Body(color: Palette.Soft);
    private readonly Particles confetti = new(new ParticleStyle { Shape = ParticleShape.Confetti, Speed = 1500, Spread = 130, Gravity = 1300, Life = 1.7f });

    public PrizeView()
    {
        IgnoresPointer = true;
        this.With(
            prize.Sized(PictureSide).With(glow.Sized(720, 640), rays, frame = new PictureFrame(picture)),
            plate.Sized(0, 168).At(Anchor.Center, 0, PlateY).With(
                new Spacer(380).Tall(1),
                new Column(-Space.Tiny, Align.Center, new Padding(Space.Large, 0, Space.Large, Space.Tiny)) { winTitle, winDescription }),
            confetti);
        NodeNames.FromFields(this);
    }

    public void Show(SpinTile tile, int amount)
    {
        var (isWin, light) = (tile.Type != SpinRewardType.TryAgain, tile.Color.Lighter(0.25f));
        Active = true;
        (winTitle.Text, winDescription.Text) = Describe(tile, amount);
        winTitle.FontSize = winTitle.Text.All(char.IsDigit) ? 96 : 58;
        winTitle.Color = tile.Type switch { SpinRewardType.Hard => Palette.Green, SpinRewardType.Soft => DollarsColor, _ => Color.White };
        plate.Style = Look.Lit(light) with { Radius = 36 };
        (picture.Sprite, picture.OutlineColor, picture.ShineColor) = (tile.Sprite, light, light);
        frame.Fit(tile, PictureSide);
        (glow.Color, rays.Color, rays.Active) = (isWin ? tile.Color : Palette.Bar, Palette.Gold.Lighter(0.45f), isWin);

        (prize.Y, prize.Scale, plate.Scale, rays.Rotation) = (0, Vector2.Zero, Vector2.Zero, 0);
        prize.MoveToY(RisenY, RiseSeconds).SetEase(Ease.OutBack);
        prize.ScaleTo(1, RiseSeconds).SetEase(Ease.OutBack);
        plate.ScaleTo(1, 0.35f).SetEase(Ease.OutBack).SetDelay(0.1f);
        picture.ResetShine();
        if (isWin)
        {
            rays.RotateTo(-90, 3);
            picture.PlayShine();
            confetti.Burst(40, light);
            confetti.Burst(20, Palette.Gold);
        }
    }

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
