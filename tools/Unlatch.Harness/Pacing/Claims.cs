/*
 * Asks the game's services what can be claimed, and then presses the matching buttons through
 * Person. A screen is opened only when its service reports something waiting. FromSpinScreen is
 * the shared way in, and most of the collecting methods close their window again so that the next
 * one can start from there.
 */
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Progression.BattlePass;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.DailyRewards;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Pacing;

/// <summary>Collects whatever is waiting behind the buttons of the spin screen.</summary>
internal sealed class Claims(Person person)
{
    private readonly TestGame game = person.Game;

    public void CollectAll()
    {
        CollectDailyReward();
        CollectQuestLevels();
        CollectDailyQuests();
        CollectPassTiers();
    }

    public void SkipQuest() => FromSpinScreen("SpinWindow/TaskCenterButton").Press("TaskCenterWindow/skipButton").WatchAdvert();

    private void CollectDailyReward()
    {
        if (game.Get<DailyCalendar>().Days.FirstOrDefault(day => day.State == RewardState.AvailableForClaim) is { } today)
        {
            // The view's index is one less than the day: day 3 is RewardItemView[2].
            FromSpinScreen("SpinWindow/DailyRewardButton").Press($"DailyRewardsWindow/RewardItemView[{today.Day - 1}]/claimButton").Read();
        }
    }

    private void CollectQuestLevels()
    {
        // Asked again after each claim, because the next quest level may be ready to claim as
        // well.
        while (game.Get<IQuestHandler>().CanClaim)
        {
            FromSpinScreen("SpinWindow/TaskCenterButton").Press("TaskCenterWindow/claimButton").Read().Press("TaskCenterWindow/closeButton");
        }
    }

    private void CollectDailyQuests()
    {
        var finished = game.Get<IDailyQuestsService>().GetQuests().Where(quest => quest.State == DailyQuestState.CompletedNotClaimed).ToList();
        if (finished.Count == 0)
        {
            return;
        }

        FromSpinScreen("SpinWindow/DailyQuestsButton");
        // ToList fixes the rows before the first press, so claims that change the window cannot
        // disturb the loop.
        foreach (var row in person.All<QuestProgressItemView>(WindowType.DailyQuests).Where(row => finished.Contains(row.Quest)).ToList())
        {
            person.Press(() => row.Descendants().First(node => node.Name == "actionButton")).Read();
        }

        // Chests come after the quests and have their state read one by one, so a chest that the
        // claims above have just unlocked is collected on the same visit.
        foreach (var (index, chest) in game.Get<IDailyQuestsService>().GetAllMilestoneConfigs().Index())
        {
            if (game.Get<DailyQuestActions>().GetState(chest) == MilestoneState.AvailableToClaim)
            {
                person.Press($"DailyQuests/milestoneItems[{index}]/button").Read();
            }
        }

        person.Press("DailyQuests/backButton");
    }

    private void CollectPassTiers()
    {
        if (!game.Get<IBattlePassHandler>().ContainsUnclaimedRewards())
        {
            return;
        }

        FromSpinScreen("BattlePass/openButton");
        // The waiting cards are listed up front, as collecting one may change which cards are
        // waiting.
        foreach (var card in person.All<BattlePassRewardCard>(WindowType.BattlePass).Where(card => card.IsWaiting).ToList())
        {
            person.Press(() => card.Descendants().First(node => node.Name == "collectButton"));
        }

        person.Press("BattlePass/closeButton");
    }

    /// <summary>
    /// Goes by way of the navigation bar only when the button cannot be pressed from where the
    /// player is now.
    /// </summary>
    private Person FromSpinScreen(string button) => (game.CanPress(button) ? person : person.Press("Navigation/spinButton")).Press(button);
}
