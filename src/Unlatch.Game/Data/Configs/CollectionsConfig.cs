using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The levels of the skin collections.</summary>
public interface ICollectionConfig
{
    CollectionData[] ConfigData { get; }

    /// <summary>An empty collection for a level that is not configured.</summary>
    CollectionData GetCollectionByLevel(int level);
}

public sealed class CollectionsConfig(IRemoteConfigs configs)
    : RemoteConfigBase<CollectionData[]>(configs, ConfigKeys.Collections), ICollectionConfig
{
    public CollectionData GetCollectionByLevel(int level) => Array.Find(ConfigData, row => row.Level == level) ?? new CollectionData();
}
