/*
 * Counts the knives or gloves won from cases while it is subscribed.
 */
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Win knives, gloves or either. The case filter binds knives only.</summary>
public sealed class GetImmortalSkinQuest(OpenCaseUseCase openings) : QuestSO<int>(savedAs: "count")
{
    public int CaseId { get; init; }

    public bool IsKnife { get; init; }

    public bool IsGloves { get; init; }

    public int RequiredCount { get; init; } = 1;

    public override double Target => RequiredCount;

    public override void Subscribe() => openings.OnSkinWonEvent += OnSkinWon;

    public override void Unsubscribe() => openings.OnSkinWonEvent -= OnSkinWon;

    private void OnSkinWon(SkinViewData skin, CaseViewData source)
    {
        // With both flags set and a CaseId of 5, a knife counts from case 5 only, while gloves
        // count from any case. With neither flag set, nothing counts.
        if ((IsKnife && skin.Category.IsKnife() && Accepts(CaseId, source.Id)) || (IsGloves && skin.Category.IsGloves()))
        {
            Add(1);
        }
    }
}
