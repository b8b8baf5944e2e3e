/*
 * Leads one running game through its windows as a list of actions, run in order. The first stops
 * form a chain: most tap a control in a window that an earlier stop opened, so moving or dropping
 * one can strand those after it. The mini games and the dialogs stand apart from the chain, since
 * each of them goes through Home first.
 */
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Bench;

/// <summary>A walk through every window that is not open from the launch. Each stop leaves its window on screen.</summary>
internal static class Tour
{
    /// <summary>
    /// The second value goes to OpenWindow as the window's data, null where none is passed. The
    /// stops follow the order of this list.
    /// </summary>
    private static readonly (WindowType Window, object? Data)[] Dialogs =
    [
        (WindowType.RateUs, null), (WindowType.JoinSocialMedia, null), (WindowType.CaseBattlePopUp, null), (WindowType.RankProgressWindow, 14),
        (WindowType.WelcomeBundleWindow, null), (WindowType.WelcomeBonusPopUp, null), (WindowType.FreeEnergyWindow, null),
        (WindowType.FreeGiftsPopUp, MissingResourceType.Soft), (WindowType.Example, null), (WindowType.Eula, null),
    ];

    /// <summary>Rich enough for everything, and past the last rank, so that no promotion interrupts.</summary>
    public static PlayerSetup Player => PlayerSetup.Tycoon;

    /// <summary>
    /// Each read builds a new list, and nothing happens in the game until a stop is called.
    /// </summary>
    public static IEnumerable<Action<TestGame>> Stops =>
    [
        game => game.Tap("Navigation/spinButton"),
        game => game.Tap("SpinWindow/upgradeButton"),
        game => game.Tap("BattlePass/openButton"),
        game => game.Tap("BattlePass/closeButton").Wait(1).Runtime.Post(game.Get<NavigationNotifierService>().RaiseTaskCenterOpen),
        game => game.Tap("TaskCenterWindow/closeButton").Runtime.Post(game.Get<NavigationNotifierService>().RaiseDailyQuestsOpen),
        game => game.Tap("Navigation/shopButton"),
        game => game.Tap("Navigation/casesButton"),
        game => game.Tap("Cases/CaseView[7]"),
        game => game.Tap("Navigation/inventoryButton"),
        game => game.Tap("Navigation/collectButton"),
        game => game.Tap("CollectWindow/AddSkinView[0]"),
        game => game.Tap("AddSkinsWindow/closeButton").Tap("Navigation/profileButton"),
        game => game.Tap("ProfileFull/editProfileButton"),
        game => game.Tap("EditProfileWindow/cancelButton").Tap("Navigation/gamesButton"),
        game => game.Tap("MiniGames/clickerBtn"),
        game => MiniGame(game, "minesBtn"),
        game => MiniGame(game, "crashBtn"),
        game => MiniGame(game, "upgradeBtn"),
        game => MiniGame(game, "caseBattleBtn"),
        game => game.Tap("CaseBattleLobby/createBattleBtn"),
        game => game.Tap("CreateCaseBattle/addCasesButton"),
        game => game.Tap("AddCases/CaseBattleCaseView[2]/caseButtonAdd").Tap("AddCases/doneButton").Tap("CreateCaseBattle/createBattleButton"),
        .. Dialogs.Select(dialog => (Action<TestGame>)(game => Home(game).Runtime.Post(() => game.App.Windows.OpenWindow(dialog.Window, dialog.Data)))),
    ];

    /// <summary>Closes whatever is open, and so goes back to a tab.</summary>
    public static TestGame Home(TestGame game)
    {
        game.App.Windows.CloseAllExceptPersistent();
        // The pause falls between the closing and whatever the caller chains on, such as the tap
        // on gamesButton in MiniGame.
        return game.Wait(0.5);
    }

    /// <summary>
    /// The button completes the path, so "minesBtn" taps "MiniGames/minesBtn". Home leaves the mini
    /// game before it, and the games tab is then tapped anew.
    /// </summary>
    private static void MiniGame(TestGame game, string button) => Home(game).Tap("Navigation/gamesButton").Tap("MiniGames/" + button);
}
