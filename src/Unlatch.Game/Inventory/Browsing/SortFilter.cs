namespace Unlatch.Game.Inventory.Browsing;

/// <summary>Which key a list of skins is ordered by first.</summary>
public enum SortMode
{
    RarityThenPrice = 0,
    PriceThenRarity = 1,
}

/// <summary>How a list of skins is narrowed and ordered. The default changes nothing.</summary>
public record struct SortFilter(SortFilter.SortType Price, SortFilter.SortType Rarity, SortMode Mode, string? Search)
{
    public enum SortType
    {
        None = 0,
        Ascend = 1,
        Descend = 2,
    }
}
