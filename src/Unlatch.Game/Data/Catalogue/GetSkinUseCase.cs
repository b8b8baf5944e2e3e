using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>The catalogue's skins, ready to show. Each call makes new views, with a count of one.</summary>
public sealed class GetSkinUseCase(IDataBaseGateway dataBase, IImageGateway images)
{
    /// <summary>In the order asked, repeats kept, unknown ids logged and left out.</summary>
    public SkinViewData[] GetSkinsById(int[] ids) =>
        [.. dataBase.GetSkinsById(ids).Select(row => new SkinViewData(row, images.GetSkinImage(row.ImageKey), 1))];

    public SkinViewData? GetSkinViewData(int skinId)
    {
        if (GetSkinsById([skinId]) is [var skin])
        {
            return skin;
        }

        Log.Error($"No such skins with id: {skinId}");
        return null;
    }

    /// <summary><c>None</c> matches every rarity, or every category.</summary>
    public int[] GetSkinsIds(Rarity rarity, Category category) =>
    [
        .. from skin in dataBase.GetSkins()
           where rarity == Rarity.None || skin.Rarity == rarity
           where category == Category.None || skin.Category == category
           select skin.Id,
    ];
}
