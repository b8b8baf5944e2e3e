using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Data.Inventory;

/// <summary>Sells skins back at their catalogue price.</summary>
public sealed class SellSkinsUseCase(InventoryHandler inventory, UserProfileUseCase profile, UserStatsUseCase stats)
{
    /// <summary>Raised for each copy sold, before anything is saved.</summary>
    public event Action<SkinViewData>? OnSkinSell;

    /// <summary>Raised once a sale, after it is paid, with the number of copies sold.</summary>
    public event Action<int>? OnSkinsSold;

    /// <summary>Sells one copy for each entry, as far as the player still owns one, and returns the dollars paid.</summary>
    public double SellSkins(SkinViewData[] skinsViewData)
    {
        // In single precision a large sale would be off by whole dollars.
        double total = 0;
        var sold = 0;
        foreach (var skin in skinsViewData)
        {
            if (inventory.RemoveItem(skin.Id))
            {
                total += skin.Price;
                sold++;
                OnSkinSell?.Invoke(skin);
            }
        }

        inventory.SaveItems();
        profile.AddDollars(total);
        stats.AddCasesDollarsReceived(total);
        OnSkinsSold?.Invoke(sold);
        return total;
    }
}
