using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Win one skin of at least a price. Until then it holds the price of the last skin won.</summary>
public sealed class GetSkinWorthQuest(OpenCaseUseCase openings) : QuestSO<double>(savedAs: "skinPrice")
{
    public double RequiredSkinPrice { get; init; }

    public override double Target => RequiredSkinPrice;

    public override void Subscribe() => openings.OnSkinWonEvent += OnSkinWon;

    public override void Unsubscribe() => openings.OnSkinWonEvent -= OnSkinWon;

    private void OnSkinWon(SkinViewData skin, CaseViewData source) => Set(skin.Price);
}
