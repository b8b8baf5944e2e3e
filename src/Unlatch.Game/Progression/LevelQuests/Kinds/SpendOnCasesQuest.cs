using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Reach a lifetime total of dollars spent on cases, those from before the quest included.</summary>
public sealed class SpendOnCasesQuest(BuyCaseUseCase purchases, UserProfileUseCase profile) : QuestSO<double>(savedAs: "spendedOnCases")
{
    public double AmountToSpend { get; init; }

    public override double Target => AmountToSpend;

    public override void Subscribe()
    {
        purchases.OnMoneySpend += Set;
        Set(profile.GetProfile().stats.dollarsSpent);
    }

    public override void Unsubscribe() => purchases.OnMoneySpend -= Set;
}
