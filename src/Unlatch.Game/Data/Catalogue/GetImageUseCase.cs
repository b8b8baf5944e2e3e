namespace Unlatch.Game.Data.Catalogue;

/// <summary>The pictures of skins, cases and ranks, for the screens.</summary>
public sealed class GetImageUseCase(IImageGateway images)
{
    public Sprite GetSkinImage(string imageKey) => images.GetSkinImage(imageKey);

    public Sprite GetCaseImage(string imageKey) => images.GetCaseImage(imageKey);

    public Sprite GetRankImage(int level) => images.GetRankImage(level);
}
