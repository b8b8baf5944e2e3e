namespace Unlatch.Game.Common;

/// <summary>Yes-or-no settings, which are stored as the integers 1 and 0.</summary>
public static class PlayerPrefsExt
{
    public static bool GetBool(string key, bool defaultValue = false) => PlayerPrefs.GetInt(key, defaultValue ? 1 : 0) > 0;

    public static void SetBool(string key, bool value) => PlayerPrefs.SetInt(key, value ? 1 : 0);
}
