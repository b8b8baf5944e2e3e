using System.Globalization;
using Unlatch.Game.Common;

namespace Unlatch.Game.Progression.Offers;

/// <summary>The two days for which the welcome bundle has a window of its own. They begin when it is first shown.</summary>
public static class WelcomeBundleDeadline
{
    private const int Days = 2;

    /// <summary>The server's clock sets the end, once; from then on the device's counts towards it.</summary>
    public static TimeSpan GetRemainingTime(DateTime serverNow, DateTime deviceUtcNow)
    {
        var stored = PlayerPrefs.GetString(Consts.PlayerPrefs.WelcomeBundleStartTime);
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeLocal, out var end))
        {
            end = serverNow.AddDays(Days);
            PlayerPrefs.SetString(Consts.PlayerPrefs.WelcomeBundleStartTime, end.ToString("o", CultureInfo.InvariantCulture));
            PlayerPrefs.Save();
        }

        var left = end - deviceUtcNow;
        Log.Info($"timeRemaining: {left.Days}:{left.Hours}:{left.Minutes}:{left.Seconds}");
        return left;
    }
}
