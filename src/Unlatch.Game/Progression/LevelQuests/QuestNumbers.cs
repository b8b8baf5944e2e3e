using System.Globalization;

namespace Unlatch.Game.Progression.LevelQuests;

/// <summary>How quests write their numbers.</summary>
public static class QuestNumbers
{
    private static readonly NumberFormatInfo Grouped = new() { NumberGroupSeparator = "\u00A0" };

    /// <summary>Never shortened and never rounded up, so that an open quest cannot read as finished.</summary>
    public static string Whole(double amount) => Math.Floor(amount).ToString(amount < 10_000 ? "F0" : "N0", Grouped);
}
