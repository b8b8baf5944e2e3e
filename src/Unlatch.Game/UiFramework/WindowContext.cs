/*
 * Names the window groups that WindowHandler opens and closes; a group needs its windows
 * registered there before it can be opened. The values are written out, so inserting a member does
 * not shift the others.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>A group of windows that open and close together.</summary>
public enum WindowContext
{
    Undefined = 0,
    Cases = 1,
    OpenCase = 2,
    Profile = 3,
    Spin = 4,
    Shop = 5,
    Collect = 6,
    AddSkins = 7,
    MiniGames = 8,
    Inventory = 9,
    DailyRewards = 10,
    EditProfile = 11,
    TaskCenter = 12,
    ClickerGame = 13,
    MinesGame = 14,
    CrashGame = 15,
    UpgradeGame = 16,
    CaseBattleLobby = 17,
    CreateCaseBattle = 18,
    BattlePass = 20,
    DailyQuests = 21,
    AddCases = 22,
    BattleCase = 23,
}
