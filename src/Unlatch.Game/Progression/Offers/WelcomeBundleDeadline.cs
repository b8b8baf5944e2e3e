using System.Globalization;
using Unlatch.Game.Common;

namespace Unlatch.Game.Progression.Offers;

/// <summary>The two days for which the welcome bundle has a window of its own. They begin when it is first shown.</summary>
public static class WelcomeBundleDeadline
{
    private const int Days = 2;

    /// <summary>Whether the two days have begun and are over. Before the window is first shown, they have not begun.</summary>
    public static bool IsOver(DateTime deviceUtcNow) => TryGetEnd(out var end) && end <= deviceUtcNow;

    /// <summary>The server's clock sets the end, once; from then on the device's counts towards it.</summary>
    public static TimeSpan GetRemainingTime(DateTime serverNow, DateTime deviceUtcNow)
    {
        if (!TryGetEnd(out var end))
        {
            end = serverNow.AddDays(Days);
            PlayerPrefs.SetString(Consts.PlayerPrefs.WelcomeBundleStartTime, end.ToString("o", CultureInfo.InvariantCulture));
            PlayerPrefs.Save();
        }

        var left = end - deviceUtcNow;
        Log.Info($"timeRemaining: {left.Days}:{left.Hours}:{left.Minutes}:{left.Seconds}");
        return left;
    }

    private static bool TryGetEnd(out DateTime end) => DateTime.TryParse(
        PlayerPrefs.GetString(Consts.PlayerPrefs.WelcomeBundleStartTime),
        CultureInfo.InvariantCulture,
        DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeLocal,
        out end);
}
