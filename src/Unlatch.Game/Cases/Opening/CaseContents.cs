using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Draw;

namespace Unlatch.Game.Cases.Opening;

/// <summary>What a case holds, and how much of it the player may see before winning it.</summary>
public sealed class CaseContents
{
    private const string RareItemKey = "RARE_ITEM";

    private readonly SkinViewData rareItem;

    public CaseContents(CaseViewData data, GetSkinUseCase catalogue, GetImageUseCase images)
    {
        Case = data;
        Skins = catalogue.GetSkinsById([.. data.Skins.Distinct()]);
        var disguise = new SkinInfo { Category = Category.RareItem, Rarity = Rarity.Immortal, LocalizationId = RareItemKey, ImageKey = RareItemKey };
        rareItem = new SkinViewData(disguise, images.GetSkinImage(RareItemKey), 1);
    }

    public CaseViewData Case { get; }

    public IReadOnlyList<SkinViewData> Skins { get; }

    /// <summary>One entry for each finish, rarest first, and one for all the hidden skins together.</summary>
    public IEnumerable<SkinViewData> Preview => Skins.DistinctBy(skin => skin.ItemName).Select(AsShown).Distinct().OrderByDescending(skin => skin.Rarity);

    public SkinViewData AsShown(SkinViewData skin) => Case.HideKnivesGloves && skin.Rarity == Rarity.Immortal ? rareItem : skin;

    public CaseData ForDraw(double luck) =>
        new(Case.Id, [.. Skins.Select(skin => new SkinData(skin.Id, skin.Price))], Case.Price, Case.ProbabilityOdd + luck);
}
