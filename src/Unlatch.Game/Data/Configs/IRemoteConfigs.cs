namespace Unlatch.Game.Data.Configs;

/// <summary>The configuration documents by key: the server's, else the last ones fetched, else those that ship with the game.</summary>
public interface IRemoteConfigs
{
    /// <summary>A fetch was answered or given up on.</summary>
    event Action? OnRemoteConfigFetched;

    bool IsFetched { get; }

    /// <summary>Waits about five seconds for the server at most. Values are in place when it ends.</summary>
    Task FetchConfigsAsync();

    /// <summary>Null for an unknown key. A document that cannot be read is replaced by the packaged one.</summary>
    T? GetConfigValue<T>(string key);

    /// <summary>The document that ships with the game, whatever the server says.</summary>
    T? GetPackagedValue<T>(string key);
}
