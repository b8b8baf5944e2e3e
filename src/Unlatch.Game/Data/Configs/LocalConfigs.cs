/*
 * Provides the configuration texts when the server has none to give, and stores those it did give.
 * Store writes the texts together with the app version, and Load uses that version to drop a copy
 * that predates an update. When the stored copy is dropped, Load writes the packaged texts over
 * it. RemoteConfigsHandler decides when each is called.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Saves;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Configs;

/// <summary>The configuration on this device, as JSON texts by key: the copy last stored, and the one that ships with the game.</summary>
public sealed class LocalConfigs(ContentPaths content, SaveFolder saves)
{
    /// <summary>
    /// Three parts, such as 1.4.0, so builds that differ only in the revision share a stored copy.
    /// </summary>
    private static readonly string AppVersion = typeof(LocalConfigs).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Null until first read. A failed read is kept as an empty map, so the file is not tried again
    /// in this run.
    /// </summary>
    private Dictionary<string, string>? packaged;

    /// <summary>Empty if the file cannot be read.</summary>
    public IReadOnlyDictionary<string, string> Packaged => packaged ??= ReadPackaged();

    /// <summary>The stored copy, unless it is missing, unreadable or from an earlier version: then the packaged one replaces it.</summary>
    public IReadOnlyDictionary<string, string> Load()
    {
        var json = PlayerPrefs.GetString(Consts.PlayerPrefs.ConfigData, "");
        var version = PlayerPrefs.GetString(Consts.PlayerPrefs.LastAppVersion, "");
        Log.Debug($"Loading local configs. configFromPrefs[{json}], path[{content.PackagedConfig}], latestAppVersion[{version}]");
        // Without a version the age of the texts cannot be judged, so both must be present.
        if (json.Length > 0 && version.Length > 0 && ReadStored(json, version) is { Count: > 0 } stored)
        {
            return stored;
        }

        // An empty map, left by a failed read, must not overwrite the preferences.
        if (Packaged.Count > 0)
        {
            Store(Packaged, "Local");
        }

        return Packaged;
    }

    public void Store(IReadOnlyDictionary<string, string> documents, string source)
    {
        var json = JsonConvert.SerializeObject(documents);
        PlayerPrefs.SetString(Consts.PlayerPrefs.ConfigData, json);
        PlayerPrefs.SetString(Consts.PlayerPrefs.LastAppVersion, AppVersion);
        Log.Debug($"Saving {source} configs: {json}");
    }

    private static Dictionary<string, string>? ReadStored(string json, string version)
    {
        try
        {
            // Inside the try, so that a FormatException or OverflowException from the comparison
            // counts as an unreadable copy.
            if (Utils.IsAppVersionHigher(version, AppVersion))
            {
                return null;
            }

            Log.Info("Loading player prefs configs.");
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(json);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            Log.Error($"The stored configuration cannot be read, so the packaged one is used: {error.Message}");
            return null;
        }
    }

    private Dictionary<string, string> ReadPackaged()
    {
        Log.Info("Loading configs file on android");
        try
        {
            // The handler only decodes the bytes passed to it here.
            var handler = new FileDataHandler<Dictionary<string, string>>(Path.GetFileNameWithoutExtension(content.PackagedConfig), saves);
            return handler.Load(File.ReadAllBytes(content.PackagedConfig));
        }
        catch (Exception error) when (error is JsonException or CryptographicException || error.IsDiskError())
        {
            Log.Error($"Failed to load file on Android: {error.Message}");
            return [];
        }
    }
}
