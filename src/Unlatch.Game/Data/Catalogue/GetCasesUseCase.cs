/*
 * Turns catalogue rows into views with their pictures and translated collection names. The case
 * views are built once and kept, and each collection is put together from them by id. Collections
 * themselves are built anew on every call, so their names follow the language in use at that
 * moment.
 */
using Unlatch.Game.Common;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>The catalogue's cases and their collections, ready to show. Everything comes in table order.</summary>
public sealed class GetCasesUseCase(IDataBaseGateway dataBase, IImageGateway images)
{
    private CaseViewData[]? allCases;

    public IReadOnlyList<CaseViewData> GetCases() => allCases ??= [.. dataBase.GetCases().Select(ToView)];

    /// <summary>Each named case once; no ids at all means every case.</summary>
    public IReadOnlyList<CaseViewData> GetCases(int[] ids) => ids.Length == 0 ? GetCases() : [.. CasesAmong(ids)];

    /// <summary>
    /// An empty id list gives an empty shelf here, because CasesAmong is used directly. Each view
    /// is copied with its collection's id, so a case on two shelves carries the right one on each
    /// and the kept views stay unchanged.
    /// </summary>
    public IReadOnlyList<CollectionViewData> GetCollections() =>
    [
        .. dataBase.GetCollections().Select(row => new CollectionViewData
        {
            Id = row.Id,
            CollectionName = CollectionName(row.LocalizationId),
            Cases = [.. CasesAmong(row.Cases).Select(view => view with { CollectionId = row.Id })],
            Image = images.GetRankImage(row.Rank),
            Rank = row.Rank,
            Order = row.Order,
        }),
    ];

    /// <summary>
    /// Goes through GetCases, so no ids means a shelf of every case.
    /// </summary>
    public CollectionViewData CreateCollection(string localizeId, int[] caseIds) =>
        new() { CollectionName = CollectionName(localizeId), Cases = [.. GetCases(caseIds)] };

    private static string CollectionName(string localizationId) => Loc.Get(Consts.LocalizationTabs.Collections + localizationId);

    /// <summary>
    /// Filters the full list, so ids 7, 2, 2 give cases 2 and 7 once each if the table has them in
    /// that order, and unknown ids vanish silently.
    /// </summary>
    private IEnumerable<CaseViewData> CasesAmong(int[] ids) => GetCases().Where(view => ids.Contains(view.Id));

    private CaseViewData ToView(CaseInfo row) => new()
    {
        Id = row.Id,
        LocalizationId = row.LocalizationId,
        Skins = row.Skins,
        Price = row.Price,
        Image = images.GetCaseImage(row.ImageKey),
        ProbabilityOdd = row.ProbabilityOdd,
        Exp = row.Exp,
        LevelReq = row.LevelReq,
        HideKnivesGloves = row.HideKnivesGloves,
        PriceType = row.Price > 0 ? CaseViewData.CasePriceType.Cash : CaseViewData.CasePriceType.Free,
    };
}
