namespace Unlatch.Engine.Storage;

/// <summary>
/// The stored settings of the ambient engine. They reach the disk within seconds, and at quit;
/// a <c>ticking</c> value, set every second, within a minute.
/// </summary>
public static class PlayerPrefs
{
    private static SettingsStore Store => Runtime.Current.Settings;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value, bool ticking = false) => Store.SetInt(key, value, ticking);

    public static void SetString(string key, string value, bool ticking = false) => Store.SetString(key, value, ticking);

    /// <summary>Keeps a text that changes all the time by reading it when it is needed: see <see cref="SettingsStore.SetLive"/>.</summary>
    public static void SetLive(string key, Func<string> read) => Store.SetLive(key, read);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Writes now, for a value that a crash must not lose.</summary>
    public static void Save() => Store.Flush();
}
