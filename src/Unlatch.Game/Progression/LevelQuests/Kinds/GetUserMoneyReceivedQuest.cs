using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Reach a lifetime total of dollars received for skins, those from before the quest included.</summary>
public sealed class GetUserMoneyReceivedQuest(UserStatsUseCase stats, UserProfileUseCase profile) : QuestSO<double>(savedAs: "profit")
{
    public double RequiredAmount { get; init; }

    public override double Target => RequiredAmount;

    public override void Subscribe()
    {
        stats.OnMoneyReceived += Set;
        Set(profile.GetProfile().stats.dollarsReceived);
    }

    public override void Unsubscribe() => stats.OnMoneyReceived -= Set;
}
