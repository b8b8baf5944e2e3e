/*
 * Looks prices up in a fixed table and, for a purchase, puts a StoreSheet on a canvas of its own,
 * which goes when the sheet closes or the store is disposed.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Platform.Store;

/// <summary>A store that shows a price, asks for a confirmation and charges nothing.</summary>
public sealed class LocalStore(StoreProducts products) : IStore, IDisposable
{
    private Canvas? _canvas;

    public string GetPriceText(string productId) => products.Prices.GetValueOrDefault(productId, "");

    public void Purchase(StoreProduct product, Action onBought)
    {
        if (!products.Prices.TryGetValue(product.Id, out var priceText))
        {
            Log.Error($"The store does not sell {product.Id}.");
            return;
        }

        // A second purchase replaces a sheet that is still open, whose onBought then does not run
        // from this call.
        RemoveSheet();
        _canvas = new Canvas(SortingOrder.StoreSheet) { new StoreSheet(product, priceText, onBought, RemoveSheet) }.Named("Store");
    }

    public void Dispose() => RemoveSheet();

    private void RemoveSheet()
    {
        _canvas?.Destroy();
        _canvas = null;
    }
}
