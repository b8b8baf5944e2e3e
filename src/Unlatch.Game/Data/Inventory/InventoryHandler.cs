using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Data.Inventory;

/// <summary>The inventory as the screens show it: one shared <see cref="SkinViewData"/> for each stack.</summary>
public sealed class InventoryHandler(IInventoryGateway inventoryGateway, GetSkinUseCase skins) : IInitializable, IDisposable
{
    private readonly Dictionary<int, SkinViewData> skinsById = [];

    public event Action<SkinViewData>? OnItemAdd;

    public event Action<SkinViewData>? OnItemRemove;

    public void Initialize()
    {
        LoadInventorySkins();
        inventoryGateway.OnItemAdd += HandleAdd;
        inventoryGateway.OnItemRemove += HandleRemove;
        inventoryGateway.OnOverride += LoadInventorySkins;
    }

    public void Dispose()
    {
        inventoryGateway.OnItemAdd -= HandleAdd;
        inventoryGateway.OnItemRemove -= HandleRemove;
        inventoryGateway.OnOverride -= LoadInventorySkins;
    }

    /// <inheritdoc cref="IInventoryGateway.AddItems"/>
    public void AddItems(int[] ids) => inventoryGateway.AddItems(ids);

    /// <summary>Removes one copy, if there is one. Call <see cref="SaveItems"/> after the last removal.</summary>
    public bool RemoveItem(int id) => inventoryGateway.RemoveItemById(id);

    public void SaveItems() => inventoryGateway.SaveInventory();

    public IReadOnlyList<SkinViewData> GetSkinsData() => [.. skinsById.Values];

    // An open window may hold these views, so those that stay keep their identity and those that go count down to zero.
    private void LoadInventorySkins()
    {
        var items = inventoryGateway.GetItems();
        foreach (var gone in skinsById.Values.Where(view => !items.ContainsKey(view.Id)).ToArray())
        {
            gone.Count = 0;
            skinsById.Remove(gone.Id);
        }

        foreach (var item in items.Values)
        {
            Refresh(item);
        }
    }

    private void HandleAdd(ItemData item)
    {
        if (Refresh(item) is { } view)
        {
            OnItemAdd?.Invoke(view);
        }
    }

    private void HandleRemove(ItemData item)
    {
        if (!skinsById.TryGetValue(item.Id, out var view))
        {
            return;
        }

        view.Count = item.Count;
        if (view.Count <= 0)
        {
            skinsById.Remove(item.Id);
        }

        OnItemRemove?.Invoke(view);
    }

    /// <summary>The stack's view with its count up to date, or null for a skin that the catalogue lacks.</summary>
    private SkinViewData? Refresh(ItemData item)
    {
        if (!skinsById.TryGetValue(item.Id, out var view))
        {
            if (skins.GetSkinsById([item.Id]) is not [var known])
            {
                return null;
            }

            skinsById[item.Id] = view = known;
        }

        view.Count = item.Count;
        return view;
    }
}
