namespace Unlatch.Game.Platform.Store;

/// <summary>Sells the items that are priced in real money.</summary>
public interface IStore
{
    /// <summary>Empty for a product that the store does not sell.</summary>
    string GetPriceText(string productId);

    /// <summary>Asks the player to confirm. <paramref name="onBought"/> runs once if they do, and never otherwise.</summary>
    void Purchase(StoreProduct product, Action onBought);
}

/// <summary>A product, with the title and picture by which the player knows it.</summary>
public sealed record StoreProduct(string Id, string Title, Sprite Picture);
