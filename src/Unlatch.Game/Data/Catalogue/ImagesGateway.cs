namespace Unlatch.Game.Data.Catalogue;

/// <summary>Finds pictures by the names that the content builder gives them, and has checked.</summary>
public sealed class ImagesGateway(SpinRewardsSO spinRewards) : IImageGateway
{
    private const int HighestBadge = 23;

    public Sprite GetSkinImage(string imageKey) => new($"skins/{imageKey}");

    public Sprite GetCaseImage(string imageKey) => new($"cases/{imageKey}");

    /// <summary>Levels beyond the last badge keep wearing it.</summary>
    public Sprite GetRankImage(int level) => level < 1 ? default : new Sprite($"ranks/{Math.Min(level, HighestBadge)}");

    public Sprite GetSpinRewardImage(string imageKey) => spinRewards.GetValue(imageKey);
}
