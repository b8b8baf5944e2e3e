/*
 * Reports progress on six types of quest, tries to claim the later part of the list, then opens
 * the window and photographs it with a chest, a claim and a preview. The progress is reported
 * before the window opens, so the first picture is of a day already played.
 */
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class DailyQuestsScene : Scene
{
    protected override void Play()
    {
        var quests = Game.Get<IDailyQuestsService>();
        (QuestType, int)[] played =
        [
            (QuestType.SpinCount, 12), (QuestType.OpenNormalCases, 15), (QuestType.SellSkins, 3), (QuestType.BattleParticipation, 2),
            (QuestType.CrashX20, 1), (QuestType.CollectionComplete, 1),
        ];
        foreach (var (type, amount) in played)
        {
            quests.ReportProgress(type, amount);
        }

        // Only quests from index 5 on are tried here. The first five are left alone, and a later
        // tap goes to the button of questItems[2].
        foreach (var quest in quests.GetQuests().Skip(5))
        {
            Game.Get<DailyQuestActions>().TryClaim(quest);
        }

        Game.Get<NavigationNotifierService>().RaiseDailyQuestsOpen();
        Game.Wait(1.2);
        Shot(WindowType.DailyQuests);

        Game.Tap("DailyQuests/milestoneItems[0]/button").Wait(1.1);
        Shot(WindowType.DailyQuests, "chest");
        Game.Tap("DailyQuests/questItems[2]/actionButton").Wait(0.4);
        Shot(WindowType.DailyQuests, "claim");
        Game.Wait(2).Tap("DailyQuests/milestoneItems[4]/button").Wheel("DailyQuests/scroll", 10).Wait(1);
        Shot(WindowType.DailyQuests, "preview");
    }
}
