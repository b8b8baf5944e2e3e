/*
 * Counts cases as their opening starts, while it is subscribed, without waiting for the skins they
 * give.
 */
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Open cases, outside battles. A case or collection id of 0 accepts any.</summary>
public sealed class OpenCasesQuest(OpenCaseUseCase openings) : QuestSO<int>(savedAs: "casesOpened")
{
    public int CaseId { get; init; }

    public int CollectionId { get; init; }

    public int CasesToOpen { get; init; }

    public override double Target => CasesToOpen;

    public override void Subscribe() => openings.OnCaseOpenStartEvent += OnOpening;

    public override void Unsubscribe() => openings.OnCaseOpenStartEvent -= OnOpening;

    private void OnOpening(CaseViewData opened, OpenCaseUseCase.OpeningType type, int count)
    {
        // One event can stand for several cases, so three opened together add 3. When both ids are
        // set, the case has to match both.
        if (type == OpenCaseUseCase.OpeningType.Classic && Accepts(CollectionId, opened.CollectionId) && Accepts(CaseId, opened.Id))
        {
            Add(count);
        }
    }
}
