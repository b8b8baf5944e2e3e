/*
 * Obtains the configuration documents for a run and hands them out decoded, by key.
 * FetchConfigsAsync starts the fetch and waits until ApplyRemoteSettings, called by the service's
 * event, records an answer. A remote answer fills remoteConfigData and is stored on the device; a
 * failure or a timeout loads the local documents. Initialize must run before the fetch, or the
 * answer goes unheard.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Unlatch.Game.Common;
using Unlatch.Game.Platform.RemoteConfig;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Configs;

/// <inheritdoc cref="IRemoteConfigs"/>
public sealed class RemoteConfigsHandler(IRemoteConfigService service, LocalConfigs localConfigs, BuildSettings settings, MainMono mainMono)
    : IRemoteConfigs, IInitializable, IDisposable
{
    private const double WaitSeconds = 5.1;

    // A member that is null keeps its empty value, as one that is absent does.
    private static readonly JsonSerializerSettings Lenient = new() { NullValueHandling = NullValueHandling.Ignore };

    private Dictionary<string, string> remoteConfigData = [];
    private IReadOnlyDictionary<string, string>? localConfigData;
    /// <summary>
    /// Null until the current fetch is answered. It is cleared before each fetch so that an old
    /// answer cannot end the wait.
    /// </summary>
    private ConfigOrigin? answer;

    public event Action? OnRemoteConfigFetched;

    public bool IsFetched { get; private set; }

    public void Initialize() => service.FetchCompleted += ApplyRemoteSettings;

    public void Dispose() => service.FetchCompleted -= ApplyRemoteSettings;

    public async Task FetchConfigsAsync()
    {
        answer = null;
        service.SetEnvironmentId(settings.GetEnvironmentId(EnvironmentType.Production));
        service.FetchConfigs();
        // On a remote answer ApplyRemoteSettings has already taken the values and raised the
        // event, so nothing is left to do.
        if (await mainMono.Until(() => answer is not null, WaitSeconds) && answer == ConfigOrigin.Remote)
        {
            Log.Info("Remote config fetched successfully within timeout.");
            return;
        }

        Log.Warning(answer is null ? "No config response within 5s. Loading local config." : "The config fetch failed. Loading local config.");
        LoadLocalConfigs();
        OnRemoteConfigFetched?.Invoke();
    }

    public T? GetConfigValue<T>(string key)
    {
        // Remote texts win key by key; a key the server left out is looked up in the local copy,
        // if one was loaded.
        if ((remoteConfigData.GetValueOrDefault(key) ?? localConfigData?.GetValueOrDefault(key)) is { } json)
        {
            return Decode<T>(key, json) ?? GetPackagedValue<T>(key);
        }

        Log.Warning($"Key {key} not found in remote or local config.");
        return default;
    }

    public T? GetPackagedValue<T>(string key) => localConfigs.Packaged.GetValueOrDefault(key) is { } json ? Decode<T>(key, json) : default;

    private static T? Decode<T>(string key, string json)
    {
        try
        {
            // The lenient settings skip null members but not null list elements, so {"a": null}
            // passes and {"a": [1, null]} is refused.
            if (HasHoleInList(json))
            {
                throw new JsonSerializationException("One of its lists holds a null.");
            }

            return JsonConvert.DeserializeObject<T>(json, Lenient) ?? throw new JsonSerializationException("It is empty.");
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            Log.Error($"The configuration {key} cannot be read: {error.Message}");
            return default;
        }
    }

    /// <summary>
    /// The text search spares documents without the word a second parse. A string such as "nullify"
    /// leads to the parse but is no hole.
    /// </summary>
    private static bool HasHoleInList(string json) =>
        json.Contains("null", StringComparison.Ordinal)
        && JToken.Parse(json) is JContainer document
        && document.Descendants().Any(token => token is { Type: JTokenType.Null, Parent: JArray });

    private void ApplyRemoteSettings(ConfigOrigin origin)
    {
        answer = origin;
        Log.Info($"Config Response Origin: {origin}");
        if (origin == ConfigOrigin.Remote)
        {
            Log.Info("Remote settings loaded this session; updating values.");
            TakeRemoteValues();
        }
        else
        {
            Log.Info("Using default or cached values.");
        }

        // After an answer that is not remote, IsFetched may still be false; RemoteConfigBase then
        // ignores this event and takes its value at the one FetchConfigsAsync raises.
        OnRemoteConfigFetched?.Invoke();
    }

    private void TakeRemoteValues()
    {
        remoteConfigData = service.Keys.ToDictionary(key => key, key => service.GetJson(key));
        Log.Info($"Fetching [{remoteConfigData.Count}] keys.");
        // An answer without keys is handled like a failed fetch, and the stored copy is not
        // replaced by an empty map.
        if (remoteConfigData.Count == 0)
        {
            LoadLocalConfigs();
            return;
        }

        localConfigs.Store(remoteConfigData, "Remote");
        IsFetched = true;
    }

    private void LoadLocalConfigs()
    {
        localConfigData = localConfigs.Load();
        IsFetched = true;
    }
}
