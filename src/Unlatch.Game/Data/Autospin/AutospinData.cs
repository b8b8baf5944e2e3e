using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Autospin;

/// <summary>The auto-opener's run, with all it needs of the case that was paid for.</summary>
public sealed class AutospinData
{
    /// <summary>The server time at which the run started; the zero date when there is no run.</summary>
    [AlwaysSaved]
    public DateTime LastActivateTime;

    [AlwaysSaved]
    public float RemainingTimeSeconds;

    public bool IsRewardPending;
    public bool IsTimerStarted;
    public int CasesToOpen;
    public int Id;
    public float Cost;
    public string? CaseName;
    public double ProbabilityOdd;
    public int[]? SkinIds;
    public float[]? SkinPrices;

    public void SetCaseData(int id, string? localizationId, float cost, double probabilityOdd, int[]? skinIds, float[]? skinPrices) =>
        (Id, CaseName, Cost, ProbabilityOdd, SkinIds, SkinPrices) = (id, localizationId, cost, probabilityOdd, skinIds, skinPrices);

    public void SetRewardStatus(bool isPending) => IsRewardPending = isPending;

    public void SetTimerStatus(bool isStarted) => IsTimerStarted = isStarted;

    public void UpdateAutospinData(float remainingTimeSeconds, DateTime lastActivateTime, bool isTimerStarted, int caseCount) =>
        (RemainingTimeSeconds, LastActivateTime, IsTimerStarted, CasesToOpen) = (remainingTimeSeconds, lastActivateTime, isTimerStarted, caseCount);
}
