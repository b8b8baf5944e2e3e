namespace Unlatch.Game.Platform.RemoteConfig;

/// <summary>Where the values of a finished fetch came from.</summary>
public enum ConfigOrigin
{
    Default = 0,
    Cached = 1,
    Remote = 2,
}

/// <summary>Fetches the remote configuration: one JSON document a key.</summary>
public interface IRemoteConfigService
{
    /// <summary>Ends every fetch, on the frame thread. Any origin but <see cref="ConfigOrigin.Remote"/> means that it failed.</summary>
    event Action<ConfigOrigin>? FetchCompleted;

    IReadOnlyCollection<string> Keys { get; }

    void SetEnvironmentId(string environmentId);

    /// <summary>Starts a fetch, which ends in a later frame.</summary>
    void FetchConfigs();

    /// <summary>The key's document, or "{}" when it has none.</summary>
    string GetJson(string key);
}
