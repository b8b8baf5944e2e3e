/*
 * Hands out the shop's sections from the document that RemoteConfigBase decoded during the boot.
 * The getters neither sort nor filter, and they throw InvalidOperationException when called before
 * a document is loaded.
 */
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The shop's sections, each in the document's order.</summary>
public interface IShopConfig
{
    IReadOnlyList<ShopConfigData.ShopItem> GetSpecials();

    IReadOnlyList<ShopConfigData.ShopItem> GetBundles();

    IReadOnlyList<ShopConfigData.ShopItem> GetCurrency();

    IReadOnlyList<ShopConfigData.ShopItem> GetEnergy();

    IReadOnlyList<ShopConfigData.ShopItem> GetBoosters();

    IReadOnlyList<ShopConfigData.ShopItem> GetAvatars();
}

/// <summary>
/// There is no IsUsable check here, so a document that decodes is accepted even if its sections are
/// empty.
/// </summary>
public sealed class ShopConfig(IRemoteConfigs configs) : RemoteConfigBase<ShopConfigData>(configs, ConfigKeys.Shop), IShopConfig
{
    public IReadOnlyList<ShopConfigData.ShopItem> GetSpecials() => ConfigData.specials;

    public IReadOnlyList<ShopConfigData.ShopItem> GetBundles() => ConfigData.bundles;

    public IReadOnlyList<ShopConfigData.ShopItem> GetCurrency() => ConfigData.currency;

    public IReadOnlyList<ShopConfigData.ShopItem> GetEnergy() => ConfigData.energy;

    public IReadOnlyList<ShopConfigData.ShopItem> GetBoosters() => ConfigData.boosters;

    public IReadOnlyList<ShopConfigData.ShopItem> GetAvatars() => ConfigData.avatars;
}
