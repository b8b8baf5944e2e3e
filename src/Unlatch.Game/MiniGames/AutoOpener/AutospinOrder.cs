using Unlatch.Game.Data.Cases;

namespace Unlatch.Game.MiniGames.AutoOpener;

/// <summary>A run as it was offered: so many of one case, at that case's price. Nothing that happens later changes it.</summary>
public sealed record AutospinOrder(int Count, int CaseId, string? CaseName, float CaseCost, double ProbabilityOdd, int[] SkinIds, float[] SkinPrices)
{
    public const int SecondsPerCase = 12;

    private const int CasesPerCoin = 75;
    private const int SmallestRunForDollarsAlone = 300;

    public float Dollars => Count * CaseCost;

    /// <summary>The price in QCoin, on top of the dollars.</summary>
    public int Coins => NeedsAdvert ? Count / CasesPerCoin : 0;

    public bool NeedsAdvert => Count < SmallestRunForDollarsAlone;

    public int Seconds => Count * SecondsPerCase;

    public static AutospinOrder For(int count, CaseTempData shown) =>
        new(count, shown.Id, shown.CaseName, shown.Cost, shown.ProbabilityOdd, shown.SkinIds, shown.SkinPrices);
}
