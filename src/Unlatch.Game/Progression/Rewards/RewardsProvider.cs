using System.Globalization;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Platform.Store;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Timers;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Rewards;

/// <summary>Turns a set of rewards into changes of the player's data, and sells the shop's items.</summary>
public sealed class RewardsProvider(
    UserProfileUseCase profile,
    InventoryHandler inventory,
    IEnergyService energy,
    IBonusTimer bonuses,
    WatchAdUseCase adverts,
    IStore store,
    AvatarsAndFrames avatarsAndFrames)
{
    /// <summary>Grants each entry in turn. The purchase name says which skin (by its id), avatar or frame is meant.</summary>
    public void GiveRewards(string? purchaseName, IReadOnlyDictionary<RewardType, int> rewards)
    {
        foreach (var (type, amount) in rewards)
        {
            Give(type, amount, purchaseName);
        }
    }

    /// <summary>
    /// False when the player cannot pay. An advert or store purchase is true at once, and is granted later if it goes through.
    /// </summary>
    /// <param name="item">The offer.</param>
    /// <param name="onGranted">Runs after the rewards are granted, whenever that is.</param>
    public bool TryBuyItem(ShopItemViewData item, Action? onGranted = null)
    {
        switch (item.ItemPriceType)
        {
            case PriceType.Free:
                Grant();
                return true;
            case PriceType.Ad:
                adverts.Watch(item.PlacementId, Grant);
                return true;
            case PriceType.IAP:
                store.Purchase(new StoreProduct(item.PurchaseName, item.LocalizedName, item.ItemSprite), Grant);
                return true;
            case PriceType.Cash when TryRead(item.Price, out float dollars) && profile.HasEnoughCash(dollars):
                profile.RemoveCash(dollars);
                Grant();
                return true;
            case PriceType.QCoin when TryRead(item.Price, out int coins) && profile.HasEnoughCoins(coins):
                profile.RemoveCoins(coins);
                Grant();
                return true;
            default:
                return false;
        }

        void Grant()
        {
            GiveRewards(item.PurchaseName, item.Rewards);
            onGranted?.Invoke();
        }
    }

    // No sign is accepted: a negative price would pay the buyer.
    private static bool TryRead<T>(string? text, out T number)
        where T : struct, INumberBase<T> =>
        T.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out number) && T.IsFinite(number);

    private void Give(RewardType type, int amount, string? purchaseName)
    {
        switch (type)
        {
            case RewardType.Cash or RewardType.QCoins or RewardType.Experience:
                profile.AddPlainReward(type, amount);
                break;
            case RewardType.Skin when TryRead(purchaseName, out int skinId):
                inventory.AddItems([skinId]);
                break;
            case RewardType.Skin:
                Log.Error($"A skin reward needs a skin id as its purchase name, not \"{purchaseName}\".");
                break;
            case RewardType.DoubleExperience:
                bonuses.EnableDoubleXp();
                break;
            case RewardType.Avatar when avatarsAndFrames.TryGetAvatarId(purchaseName, out var avatarId):
                profile.UnlockAvatar(avatarId);
                break;
            case RewardType.Frame when avatarsAndFrames.TryGetFrameId(purchaseName, out var frameId):
                profile.UnlockFrame(frameId);
                break;
            case RewardType.BoosterSpeed:
                profile.AddBoosters(BonusType.SpeedBoost, amount);
                break;
            case RewardType.BoosterLuck:
                profile.AddBoosters(BonusType.LuckyBoost, amount);
                break;
            case RewardType.BoosterDoubleXP:
                profile.AddBoosters(BonusType.DoubleXp, amount);
                break;
            case RewardType.Energy:
                energy.AddEnergy(amount, isForce: true);
                break;
            case RewardType.Key:
                profile.SetNumberOfKeys(int.CreateSaturating((long)profile.GetProfile().keys.count + amount));
                break;
        }
    }
}
