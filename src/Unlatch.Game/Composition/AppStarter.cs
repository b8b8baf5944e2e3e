using Unlatch.Game.Common;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Platform.Network;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.DailyRewards;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Composition;

/// <summary>The main scene's last start-up step: opens the first windows and counts the day's login.</summary>
public sealed class AppStarter(
    IWindowHandler windowHandler,
    UserProfileUseCase userProfile,
    IServerHttp http,
    ICollectionsGateway collections,
    IInventoryGateway inventory,
    StarterKit starterKit,
    DailyCalendar dailyRewards,
    ServerTimeUseCase serverTime,
    IDailyQuestsService questsService,
    TutorialActivationConfig tutorialActivation) : IInitializable
{
    private const int LevelReq = 2;
    private const string PackRequest = HttpApi.PackStatus + "?packName=cheaterPack";

    public void Initialize()
    {
        // Before the windows open, so that a returning player never sees the tutorial.
        if (!tutorialActivation.ConfigData.IsActive || (!PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete) && HasServerProgress()))
        {
            PlayerPrefsExt.SetBool(Consts.PlayerPrefs.TutorialIsComplete, true);
        }

        // A new day frees its reward first, so that the first screen can be the calendar.
        if (serverTime.IsKnown)
        {
            dailyRewards.TurnDay(serverTime.Now);
        }

        windowHandler.OpenStartWindows();
        if (userProfile.IsLevelReq(LevelReq))
        {
            RequestPackStatus().Forget();
        }

        questsService.Initialize();
        questsService.ReportProgress(QuestType.DailyLogin, 1);
    }

    /// <summary>Whether the player's data, saved here or restored from the server, shows any play.</summary>
    public bool HasServerProgress() =>
        userProfile.GetProfile() is { progress.level: > 1 } or { progress.currentExp: > 0 }
            or { stats.casesOpened: > 0 } or { stats.minesGamePlayed: > 0 } or { stats.crashGamePlayed: > 0 }
            or { upgradesProgress.Count: > 0 } or { currency.dollars: > 0 } or { currency.coins: > 0 }
            or { avatarsAndFrames.avatarUnlocks.Count: > 0 } or { avatarsAndFrames.frameUnlocks.Count: > 0 }
            or { battlePassProgress.currentExperience: > 0 }
        || collections.GetCollectionsData().collections is [{ isFinished: true }, ..]
        || (inventory.GetItems().Count > 0 && !starterKit.IsAllThePlayerOwns);

    private async Task RequestPackStatus()
    {
        var label = PackRequest.TrimStart('/');
        var reply = await http.GetAsync(PackRequest);
        if (!reply.IsSuccess)
        {
            Log.Error($"{label}: {(reply.Status == 0 ? "Error" : "HTTP Error")}: {reply.Error}");
            return;
        }

        Log.Info($"{label}:\nReceived: {reply.Body}");
        if (!windowHandler.IsOpen(WindowType.CheckSpecialPromo))
        {
            windowHandler.OpenWindow(WindowType.CheckSpecialPromo);
        }
    }
}
