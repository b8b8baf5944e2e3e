namespace Unlatch.Game.Platform.Store;

/// <summary>What the local store sells: a price text for each product id.</summary>
public sealed record StoreProducts(IReadOnlyDictionary<string, string> Prices);
