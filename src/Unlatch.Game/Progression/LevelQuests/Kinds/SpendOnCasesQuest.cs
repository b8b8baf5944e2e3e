using Unlatch.Game.Data.Cases;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Reach a lifetime total of dollars spent on cases, as told at each purchase.</summary>
public sealed class SpendOnCasesQuest(BuyCaseUseCase purchases) : QuestSO<double>(savedAs: "spendedOnCases")
{
    public double AmountToSpend { get; init; }

    public override double Target => AmountToSpend;

    public override void Subscribe() => purchases.OnMoneySpend += Set;

    public override void Unsubscribe() => purchases.OnMoneySpend -= Set;
}
