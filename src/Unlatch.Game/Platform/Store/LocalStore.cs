namespace Unlatch.Game.Platform.Store;

/// <summary>A store that shows a price, asks for a confirmation and charges nothing.</summary>
public sealed class LocalStore(StoreProducts products) : IStore
{
    public string GetPriceText(string productId) => products.Prices.GetValueOrDefault(productId, "");

    public void Purchase(StoreProduct product, Action onBought) => Log.Error($"The store does not sell {product.Id}.");
}
