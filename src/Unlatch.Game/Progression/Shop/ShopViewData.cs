namespace Unlatch.Game.Progression.Shop;

/// <summary>The shop's offers by category, each in the order shown. Every category is there, even an empty one.</summary>
public sealed record ShopViewData(IReadOnlyDictionary<ShopCategory, ShopItemViewData[]> Items)
{
    public ShopViewData()
        : this(Enum.GetValues<ShopCategory>().ToDictionary(category => category, _ => Array.Empty<ShopItemViewData>()))
    {
    }

    // Looked up once, as the clock asks for them every second.
    public ShopItemViewData[] Specials { get; } = Items.GetValueOrDefault(ShopCategory.Specials) ?? [];

    public ShopItemViewData? Find(string purchaseName) => Items.Values.SelectMany(items => items).FirstOrDefault(item => item.PurchaseName == purchaseName);

    internal ShopViewData WithSpecials(IEnumerable<ShopItemViewData> specials) =>
        new(new Dictionary<ShopCategory, ShopItemViewData[]>(Items) { [ShopCategory.Specials] = [.. specials] });
}
