namespace Unlatch.Game.Data.Inventory;

/// <summary>The skins the player owns, by id.</summary>
public interface IInventoryGateway
{
    /// <summary>Raised for each copy added, with the stack and its new count.</summary>
    event Action<ItemData>? OnItemAdd;

    /// <summary>Raised for each copy removed, with the stack and its new count, which may be zero.</summary>
    event Action<ItemData>? OnItemRemove;

    /// <summary>The whole inventory was replaced.</summary>
    event Action? OnOverride;

    /// <summary>Adds one copy of each id and saves once.</summary>
    void AddItems(int[] ids);

    /// <summary>Removes one copy, if there is one. Call <see cref="SaveInventory"/> after the last removal.</summary>
    bool RemoveItemById(int id);

    /// <summary>The live map, not a copy.</summary>
    IReadOnlyDictionary<int, ItemData> GetItems();

    void OverrideInventory(IReadOnlyDictionary<int, ItemData> inventoryItems);

    void SaveInventory();
}
