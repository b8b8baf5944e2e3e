using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using static Unlatch.Game.Data.Catalogue.CaseViewData;

namespace Unlatch.Game.Cases.CaseList;

/// <summary>How a case's name and price are written.</summary>
public static class CaseTexts
{
    public static string Name(CaseViewData data) => Loc.Get("Cases/" + data.LocalizationId);

    /// <summary>Empty for a case that is sold in the store, which has no price of ours.</summary>
    public static string Price(CaseViewData data, int count = 1) => data.PriceType switch
    {
        CasePriceType.Free => Loc.Get("CasesWindow/FREE"),
        CasePriceType.Ad => "<sprite name=ad> " + Loc.Get("CasesWindow/FREE"),
        CasePriceType.Cash => "$" + (data.Price * count).ConvertToCustomStr(),
        CasePriceType.QCoin => FormattableString.Invariant($"<sprite name=qcoin>{(int)(data.Price * count)}"),
        _ => "",
    };

    public static Color PriceColor(CaseViewData data) => data.PriceType == CasePriceType.QCoin ? Palette.Green : Palette.Gold;
}
