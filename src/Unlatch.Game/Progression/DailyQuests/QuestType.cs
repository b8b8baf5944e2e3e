namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>The player's action that a daily quest counts.</summary>
public enum QuestType
{
    DailyLogin = 0,
    SpinCount = 1,
    OpenNormalCases = 2,
    SkinUpgrade = 3,
    QBET = 4,
    BattleParticipation = 5,
    CrashX20 = 6,
    CollectionComplete = 7,
    OpenPremiumCase = 8,
    SellSkins = 9,
    UseBoosters = 10,
    AutoOpen = 11,
}
