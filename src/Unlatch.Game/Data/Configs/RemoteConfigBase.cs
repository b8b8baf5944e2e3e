namespace Unlatch.Game.Data.Configs;

/// <summary>One configuration document, decoded once during the boot and the same for the rest of the run.</summary>
public abstract class RemoteConfigBase<T>(IRemoteConfigs remoteConfigs, string configKey) : IConfigBase, IInitializable
    where T : class
{
    private T? configData;

    public bool IsReady { get; private set; }

    public T ConfigData => configData ?? throw new InvalidOperationException($"The configuration {configKey} is not loaded.");

    protected IRemoteConfigs RemoteConfigs => remoteConfigs;

    public void Initialize()
    {
        remoteConfigs.OnRemoteConfigFetched += TakeValue;
        TakeValue();
    }

    /// <summary>Whether the game can be played with this document. If not, the packaged one is used.</summary>
    protected virtual bool IsUsable(T data) => true;

    private void TakeValue()
    {
        if (IsReady || !remoteConfigs.IsFetched)
        {
            return;
        }

        Log.Info($"SetConfig value: {configKey}");
        var data = remoteConfigs.GetConfigValue<T>(configKey);
        if (data is not null && !IsUsable(data))
        {
            Log.Error($"The configuration {configKey} cannot be played with, so the packaged one is used.");
            data = null;
        }

        configData = data ?? remoteConfigs.GetPackagedValue<T>(configKey);
        IsReady = true;
    }
}
