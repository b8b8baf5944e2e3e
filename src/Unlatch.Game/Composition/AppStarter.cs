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
    TutorialGrants tutorialGrants,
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

    /// <summary>Whether the player's data, saved here or restored from the server, shows any play beyond what the tutorial gave.</summary>
    public bool HasServerProgress()
    {
        var (profile, given) = (userProfile.GetProfile(), tutorialGrants);
        return profile.progress.currentExp > given.Experience || (profile.progress.level > 1 && given.Experience == 0)
            || profile is { stats.casesOpened: > 0 } or { stats.minesGamePlayed: > 0 } or { stats.crashGamePlayed: > 0 }
            || profile.upgradesProgress.Count > 0
            || profile.currency.dollars > given.Dollars || profile.currency.coins > given.Coins
            || profile.avatarsAndFrames.avatarUnlocks.Except(given.Avatars).Any() || profile.avatarsAndFrames.frameUnlocks.Count > 0

            // The tutorial's spins earn the season's points too.
            || (profile.battlePassProgress.currentExperience > 0 && !given.HasSpun)
            || collections.GetCollectionsData().collections is [{ isFinished: true }, ..]
            || (inventory.GetItems().Count > 0 && !given.IsAllThePlayerOwns);
    }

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
