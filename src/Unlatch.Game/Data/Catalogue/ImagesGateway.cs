using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>Finds pictures by the names that the content builder gives them, and has checked.</summary>
public sealed class ImagesGateway : IImageGateway
{
    private const int HighestBadge = 23;

    public Sprite GetSkinImage(string imageKey) => new($"skins/{imageKey}");

    public Sprite GetCaseImage(string imageKey) => new($"cases/{imageKey}");

    /// <summary>Levels beyond the last badge keep wearing it.</summary>
    public Sprite GetRankImage(int level) => level < 1 ? default : new Sprite($"ranks/{Math.Min(level, HighestBadge)}");

    public Sprite GetSpinRewardImage(string imageKey) => imageKey switch
    {
        nameof(SpinRewardType.Soft) => new Sprite("items/cash"),
        nameof(SpinRewardType.Hard) => new Sprite("items/qcoins"),
        nameof(SpinRewardType.Experience) => new Sprite("items/xp"),
        nameof(SpinRewardType.Energy) => new Sprite("items/energy"),
        nameof(SpinRewardType.SpeedBoost) => new Sprite("items/speed-boost"),
        nameof(SpinRewardType.LuckBoost) => new Sprite("items/lucky-boost"),
        nameof(SpinRewardType.Key) => new Sprite("items/key"),
        nameof(SpinRewardType.TryAgain) => new Sprite("spin/try-again"),
        nameof(SpinRewardType.WeaponSkin) => new Sprite("items/weapon-skin"),
        nameof(SpinRewardType.KnifeSkin) => new Sprite("items/knife-skin"),
        nameof(SpinRewardType.Avatar) => new Sprite("items/avatar"),
        _ => default,
    };
}
