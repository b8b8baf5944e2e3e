using Unlatch.Game.Common;

namespace Unlatch.Game.Progression.Shop;

/// <summary>When a timed offer runs. All times are seconds of play since the game was installed.</summary>
internal static class OfferSchedule
{
    public static int TimeLeft(ShopItemViewData item, int now) =>
        item.TimerDuration <= 0 || now < item.TimerDelay ? ShopItemViewData.NoTimer : Math.Max(End(item) - now, 0);

    /// <summary>True while the special may be sold.</summary>
    public static bool CheckRestrictions(ShopItemViewData item, int now) => now >= item.TimerDelay && !IsOver(item, now);

    /// <summary>Raising a special's version gives it one more run, for those players whose run of an earlier version is over.</summary>
    public static void RecordVersion(ShopItemViewData item, int now)
    {
        var key = Consts.PlayerPrefs.ShopItemVersion + item.PurchaseName;
        var seen = PlayerPrefs.GetInt(key, 1);
        if (seen < item.BundleVersion && item.ItemCategory == ShopCategory.Specials && IsOver(item, now))
        {
            PlayerPrefs.SetInt(item.EndKey, After(now, item));
        }

        PlayerPrefs.SetInt(key, Math.Max(seen, item.BundleVersion));
    }

    private static bool IsOver(ShopItemViewData item, int now) => item.TimerDuration > 0 && now > End(item);

    private static int End(ShopItemViewData item) => PlayerPrefs.GetInt(item.EndKey, After(item.TimerDelay, item));

    private static int After(int start, ShopItemViewData item) => int.CreateSaturating((long)start + item.TimerDuration);
}
