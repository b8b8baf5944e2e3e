using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Game.Progression.Gifts;

/// <summary>Which of the shop's packs make up for each shortage.</summary>
public static class SuitablePacks
{
    public static IReadOnlyList<string> NamesFor(MissingResourceType missing) => missing switch
    {
        MissingResourceType.Hard => ["qrichpack", "progressivespecial", "cratespecial"],
        MissingResourceType.Energy => ["exclusivespecial", "cheaterpack"],
        _ => ["richpack", "experiencespecial", "progressivespecial", "cratespecial"],
    };

    /// <summary>The offer of that name, or else a numbered edition of it, such as "richpack2".</summary>
    public static ShopItemViewData? Find(ShopViewData catalogue, string packName) =>
        catalogue.Find(packName) ?? (Stem(packName) is { Length: > 0 } stem
            ? catalogue.Items.Values.SelectMany(items => items).FirstOrDefault(item => Stem(item.PurchaseName) == stem)
            : null);

    private static string Stem(string name) => name.AsSpan().TrimEnd("0123456789").ToString();
}
