using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Configs;

namespace Unlatch.Game.Cases.CaseList;

/// <summary>The collections in the order of the list: the premium one at its configured prices, then the catalogue's.</summary>
public static class CaseShelves
{
    public static IEnumerable<CollectionViewData> InOrder(GetCasesUseCase cases, IPremiumConfig premium) =>
        cases.GetCollections().OrderBy(collection => collection.Order).Prepend(PreparePremiumCollection(cases, premium));

    private static CollectionViewData PreparePremiumCollection(GetCasesUseCase cases, IPremiumConfig premium)
    {
        var offers = premium.GetPremiumCases().DistinctBy(offer => offer.caseId).ToDictionary(offer => offer.caseId);
        var collection = cases.CreateCollection(premium.GetPremiumCasesLocalizationId(), [.. offers.Keys]);

        // Asked for no ids at all, the catalogue answers with every case.
        var offered = collection.Cases.Where(data => offers.ContainsKey(data.Id)).Select(data => data with
        {
            IsPremiumCase = true,
            LevelReq = 0,
            Price = offers[data.Id].price,
            PriceType = Enum.Parse<CaseViewData.CasePriceType>(offers[data.Id].priceType.ToString()),
        });
        return collection with { IsPremium = true, Cases = [.. offered] };
    }
}
