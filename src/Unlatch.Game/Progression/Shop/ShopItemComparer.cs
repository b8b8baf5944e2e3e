namespace Unlatch.Game.Progression.Shop;

/// <summary>Two items are the same offer when their purchase names are, however much time each has left.</summary>
public sealed class ShopItemComparer : IEqualityComparer<ShopItemViewData>
{
    public static ShopItemComparer Instance { get; } = new();

    public bool Equals(ShopItemViewData? x, ShopItemViewData? y) => x?.PurchaseName == y?.PurchaseName;

    public int GetHashCode(ShopItemViewData obj) => obj.PurchaseName.GetHashCode(StringComparison.Ordinal);
}
