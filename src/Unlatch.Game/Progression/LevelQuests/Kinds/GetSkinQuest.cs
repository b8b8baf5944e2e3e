/*
 * Counts the skins won from cases while it is subscribed, adding one for each win that passes all
 * five filters.
 */
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Win skins that pass every filter. A filter that is left out accepts any.</summary>
public sealed class GetSkinQuest(OpenCaseUseCase openings) : QuestSO<int>(savedAs: "count")
{
    /// <summary>
    /// Stands for a name filter that is left out, as None does for rarity and category.
    /// </summary>
    private const string AnyName = "0";

    public Rarity SkinRarity { get; init; } = Rarity.None;

    public Category Category { get; init; } = Category.None;

    public int CaseId { get; init; }

    public int SkinId { get; init; }

    public string SkinName { get; init; } = AnyName;

    public float RequiredSkinCount { get; init; } = 1;

    public override double Target => RequiredSkinCount;

    public override void Subscribe() => openings.OnSkinWonEvent += OnSkinWon;

    public override void Unsubscribe() => openings.OnSkinWonEvent -= OnSkinWon;

    private void OnSkinWon(SkinViewData skin, CaseViewData source)
    {
        // The filters narrow each other: with a rarity and a case set, a skin of that rarity from
        // another case doesn't count.
        if ((SkinRarity == Rarity.None || SkinRarity == skin.Rarity)
            && (Category == Category.None || Category == skin.Category)
            && (SkinName == AnyName || SkinName == skin.ItemName)
            && Accepts(SkinId, skin.Id)
            && Accepts(CaseId, source.Id))
        {
            Add(1);
        }
    }
}
