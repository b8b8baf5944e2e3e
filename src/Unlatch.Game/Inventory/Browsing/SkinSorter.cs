/*
 * Filters skins by name, then sorts them by two numeric keys, whose direction comes from Sign.
 * ToggleSortType only steps a key's order; the result takes effect once it is in the SortFilter
 * given to SortSkins.
 */
using Unlatch.Game.Data.Catalogue;
using static Unlatch.Game.Inventory.Browsing.SortFilter;

namespace Unlatch.Game.Inventory.Browsing;

/// <summary>Searches and orders skins. Those that are equal in every key in use keep their order.</summary>
public static class SkinSorter
{
    public static IReadOnlyList<SkinViewData> SortSkins(IEnumerable<SkinViewData> skins, SortFilter sortFilter)
    {
        if (sortFilter.Search is { Length: > 0 } search)
        {
            skins = skins.Where(skin => skin.ItemName.Contains(search, StringComparison.OrdinalIgnoreCase));
        }

        if (sortFilter is { Price: SortType.None, Rarity: SortType.None })
        {
            return [.. skins];
        }

        // OrderBy is ascending, so the sign makes the direction: under Descend, prices 5 and 20
        // become -5 and -20, and 20 comes first. None turns a key into 0 for each skin, which
        // leaves the decision to the other key.
        Func<SkinViewData, float> rarity = skin => (int)skin.Rarity * Sign(sortFilter.Rarity);
        Func<SkinViewData, float> price = skin => skin.Price * Sign(sortFilter.Price);
        var (first, second) = sortFilter.Mode == SortMode.RarityThenPrice ? (rarity, price) : (price, rarity);
        return [.. skins.OrderBy(first).ThenBy(second)];
    }

    public static SortType ToggleSortType(SortType current) => current switch
    {
        SortType.None => SortType.Descend,
        SortType.Descend => SortType.Ascend,
        _ => SortType.None,
    };

    private static int Sign(SortType order) => order switch
    {
        SortType.Ascend => 1,
        SortType.Descend => -1,
        _ => 0,
    };
}
