using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>A skin as the screens show it. The inventory's views are shared by every window, selection included.</summary>
public sealed class SkinViewData(SkinInfo skinInfo, Sprite image, int count)
{
    private const int LongestWholeName = 14;
    private const int KeptOfLongName = 13;

    public int Id => skinInfo.Id;

    /// <summary>Translated when read, because the inventory is loaded before the language is chosen.</summary>
    public string ItemName => Loc.Find("Skins/" + skinInfo.LocalizationId) ?? skinInfo.LocalizationId;

    public float Price => skinInfo.Price;

    public Category Category => skinInfo.Category;

    public Rarity Rarity => skinInfo.Rarity;

    public Quality Quality => skinInfo.Quality;

    public bool IsStatTrack => skinInfo.IsStatTrack;

    public bool IsSouvenir => skinInfo.IsSouvenir;

    public Sprite Image { get; private set; } = image;

    public string ImageKey => skinInfo.ImageKey;

    /// <summary>The copies owned, for an inventory view; zero once they are all gone.</summary>
    public int Count { get; set; } = count;

    public bool IsSelected { get; set; }

    /// <summary>The name, shortened to fit a cell.</summary>
    public string GetName() => ItemName is { Length: > LongestWholeName } name ? name[..KeptOfLongName] + ".." : ItemName;

    public void SetSprite(Sprite sprite) => Image = sprite;
}
