/*
 * Sums the amounts won and lost in Mines while it is subscribed.
 */
using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Reach a turnover in Mines: losses count as much as wins.</summary>
public sealed class ProfitTotalInMinesQuest(UserStatsUseCase stats) : QuestSO<double>(savedAs: "profit")
{
    public double RequiredAmount { get; init; }

    public override double Target => RequiredAmount;

    public override void Subscribe()
    {
        // Both events feed the same total, so 30 won and 20 lost make 50, not 10.
        stats.OnMoneyWon += Add;
        stats.OnMoneyLose += Add;
    }

    public override void Unsubscribe()
    {
        stats.OnMoneyWon -= Add;
        stats.OnMoneyLose -= Add;
    }
}
