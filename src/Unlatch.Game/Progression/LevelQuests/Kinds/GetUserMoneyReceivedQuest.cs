using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Reach a lifetime total of dollars received for skins, as told at each sale.</summary>
public sealed class GetUserMoneyReceivedQuest(UserStatsUseCase stats) : QuestSO<double>(savedAs: "profit")
{
    public double RequiredAmount { get; init; }

    public override double Target => RequiredAmount;

    public override void Subscribe() => stats.OnMoneyReceived += Set;

    public override void Unsubscribe() => stats.OnMoneyReceived -= Set;
}
