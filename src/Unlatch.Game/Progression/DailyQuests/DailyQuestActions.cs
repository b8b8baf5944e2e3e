using Unlatch.Game.Common;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Analytics;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.DailyQuests;

public enum MilestoneState
{
    NotReached = 0,
    AvailableToClaim = 1,
    Claimed = 2,
}

/// <summary>What the player can do with the day's quests and chests: claim them, or skip a quest for an advert.</summary>
public sealed class DailyQuestActions(IDailyQuestsService quests, RewardsProvider rewards, WatchAdUseCase adverts, AnalyticsEventsUseCase analytics)
{
    /// <summary>Adds a completed quest's points to the day's. False for a quest in any other state.</summary>
    public bool TryClaim(DailyQuestInstance quest)
    {
        if (quest.State != DailyQuestState.CompletedNotClaimed)
        {
            return false;
        }

        analytics.NotifyDailyQuestClaimed(quest.Config.QuestId);
        quest.State = DailyQuestState.Claimed;
        quests.AddRewardPoints(quest.Config.RewardPoints);
        quests.SaveQuestProgress(quest);
        return true;
    }

    public void Skip(DailyQuestInstance quest)
    {
        if (quest.State != DailyQuestState.InProgress)
        {
            return;
        }

        // The whole target, not what is missing now: the day may turn while the advert plays.
        adverts.Watch(Consts.AdsPlacements.DailyTask, () =>
        {
            quests.ReportProgress(quest.Config.QuestType, quest.Config.TargetAmount, isAdSkip: true);
            Log.Info($"[Ad Complete] Quest skipped: {quest.Config.QuestId}");
        });
    }

    public MilestoneState GetState(MilestoneRewardConfig chest) =>
        quests.IsMilestoneClaimed(chest.MilestoneValue) ? MilestoneState.Claimed
        : quests.GetTotalProgressPoints() >= chest.MilestoneValue ? MilestoneState.AvailableToClaim
        : MilestoneState.NotReached;

    /// <summary>Grants what a chest holds. False for one that is not reached, or already claimed.</summary>
    public bool TryClaim(MilestoneRewardConfig chest)
    {
        if (GetState(chest) != MilestoneState.AvailableToClaim)
        {
            return false;
        }

        foreach (var entry in chest.Rewards)
        {
            rewards.GiveRewards(entry.PurchaseName, new Dictionary<RewardType, int> { [entry.Type] = entry.Amount });
        }

        quests.MarkMilestoneClaimed(chest.MilestoneValue);
        analytics.NotifyDailyMilestoneClaimed(chest.MilestoneValue);
        return true;
    }
}
