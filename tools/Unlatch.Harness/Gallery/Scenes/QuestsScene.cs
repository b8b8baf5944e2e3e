/*
 * Photographs the task center at its first, eleventh and last levels, then the rank window.
 * ClimbTo() moves through the levels by skipping quests and claiming, with the window closed
 * meanwhile, and OpenTaskCenter() brings it back.
 */
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class QuestsScene : Scene
{
    protected override PlayerSetup Player => PlayerSetup.Veteran with { Level = 23 };

    protected override void Play()
    {
        OpenTaskCenter();
        Shot(WindowType.TaskCenterWindow, "first");

        ClimbTo(11);
        // Sells up to 32 skins and skips the first quest, so the level is photographed partly
        // done.
        Game.Get<SellSkinsUseCase>().SellSkins([.. Game.Get<InventoryHandler>().GetSkinsData().Take(32)]);
        Game.Get<IQuestHandler>().GetCurrentQuests()!.Quests[0].Skip();
        Game.Wait(3);
        Shot(WindowType.TaskCenterWindow);

        // Skipped but not claimed, so the claim button can be photographed before it is tapped.
        SkipLevel();
        Game.Wait(1);
        Shot(WindowType.TaskCenterWindow, "ready");
        Game.Tap("TaskCenterWindow/claimButton").Wait(0.3);
        Shot(WindowType.TaskCenterWindow, "claimed");

        ClimbTo(Game.Get<IQuestHandler>().GetLength());
        Shot(WindowType.TaskCenterWindow, "last");

        Game.Open(WindowType.RankProgressWindow, 14).Wait(0.95);
        Shot(WindowType.RankProgressWindow);
    }

    private void OpenTaskCenter()
    {
        Game.Get<NavigationNotifierService>().RaiseTaskCenterOpen();
        Game.Wait(1);
    }

    /// <summary>
    /// Needs the task center open, as it closes it first. The loop relies on each claim raising the
    /// level; at or above the level asked for, it claims nothing and only reopens the window.
    /// </summary>
    private void ClimbTo(int level)
    {
        Game.Tap("TaskCenterWindow/closeButton");
        while (Game.Get<IQuestHandler>().GetCurrentQuests()!.Level < level)
        {
            SkipLevel();
            Game.Get<IQuestHandler>().TryToClaim();
        }

        Game.Wait(3);
        OpenTaskCenter();
    }

    private void SkipLevel()
    {
        foreach (var quest in Game.Get<IQuestHandler>().GetCurrentQuests()!.Quests)
        {
            quest.Skip();
        }
    }
}
