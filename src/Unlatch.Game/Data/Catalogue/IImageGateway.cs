namespace Unlatch.Game.Data.Catalogue;

/// <summary>Which picture belongs to a key of the catalogue or the configuration.</summary>
public interface IImageGateway
{
    Sprite GetSkinImage(string imageKey);

    Sprite GetCaseImage(string imageKey);

    Sprite GetRankImage(int level);

    /// <summary>By the name of a spin reward type that is neither a skin nor an avatar.</summary>
    Sprite GetSpinRewardImage(string imageKey);
}
