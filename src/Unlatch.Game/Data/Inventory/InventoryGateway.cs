using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.Inventory;

/// <summary>Keeps the inventory in memory and on disk. It knows ids only, so a skin that left the catalogue is never lost.</summary>
public sealed class InventoryGateway(SaveFolder saves) : IInventoryGateway, IInitializable
{
    public const string InventoryFileName = "USER_INV";

    private readonly FileDataHandler<Dictionary<int, ItemData>> inventoryFileHandler = new(InventoryFileName, saves);
    private Dictionary<int, ItemData>? items;

    public event Action<ItemData>? OnItemAdd;

    public event Action<ItemData>? OnItemRemove;

    public event Action? OnOverride;

    private Dictionary<int, ItemData> Items => items ??= OwnedStacks(inventoryFileHandler.Load() ?? []);

    public void Initialize() => GetItems();

    public IReadOnlyDictionary<int, ItemData> GetItems() => Items;

    public void AddItems(int[] ids)
    {
        foreach (var id in ids)
        {
            if (!Items.TryGetValue(id, out var item))
            {
                Items[id] = item = new ItemData { Id = id };
            }

            item.Count++;
            OnItemAdd?.Invoke(item);
        }

        SaveInventory();
    }

    public bool RemoveItemById(int id)
    {
        if (!Items.TryGetValue(id, out var item))
        {
            return false;
        }

        if (--item.Count <= 0)
        {
            Items.Remove(id);
            Log.Debug($"Item removed: {id}");
        }

        OnItemRemove?.Invoke(item);
        return true;
    }

    public void OverrideInventory(IReadOnlyDictionary<int, ItemData> inventoryItems)
    {
        items = OwnedStacks(inventoryItems);
        SaveInventory();
        OnOverride?.Invoke();
    }

    public void SaveInventory() => inventoryFileHandler.Save(Items);

    // A null or empty stack from a file or the server would otherwise be one skin to sell, and one under another skin's id could never be sold.
    private static Dictionary<int, ItemData> OwnedStacks(IReadOnlyDictionary<int, ItemData> stacks) =>
        stacks.Where(stack => stack.Value is { Count: > 0 }).ToDictionary(stack => stack.Key, stack => new ItemData { Id = stack.Key, Count = stack.Value.Count });
}
