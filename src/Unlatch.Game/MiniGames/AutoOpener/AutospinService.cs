/*
 * Keeps the auto-opener's current run in memory and leaves its saving and restoring to the
 * gateway. The states and the window's controller change the run through the setters here, while
 * RestoreSession replaces the whole Data object, so read Data afresh instead of holding on to a
 * reference taken earlier.
 */
using Unlatch.Game.Data.Autospin;
using Unlatch.Game.Data.Cases;

namespace Unlatch.Game.MiniGames.AutoOpener;

/// <inheritdoc cref="IAutospinService"/>
public sealed class AutospinService(IAutospinGateway gateway, CaseTempData caseTempData) : IAutospinService
{
    private bool isRestored;

    public AutospinData Data { get; private set; } = new();

    public CaseTempData CaseTempData => caseTempData;

    public void SetRewardPending(bool isPending) => Data.SetRewardStatus(isPending);

    public void SetTimerStarted(bool isStarted) => Data.SetTimerStatus(isStarted);

    public void SetCaseFromTemp() => SetCase(AutospinOrder.For(Data.CasesToOpen, caseTempData));

    public void SetCase(AutospinOrder order) =>
        Data.SetCaseData(order.CaseId, order.CaseName, order.CaseCost, order.ProbabilityOdd, order.SkinIds, order.SkinPrices);

    public void GenerateCases() => caseTempData.GenerateAutoSpinCases(Data);

    public void SaveStartSession(float duration, DateTime serverTime, int caseCount) => gateway.SaveStartData(duration, serverTime, caseCount);

    public AutospinData RestoreSession(DateTime serverTime)
    {
        // The gateway's result is worked out before either target is assigned, so if it throws,
        // the flag stays false.
        if (!isRestored)
        {
            (Data, isRestored) = (gateway.RestoreAutoSpinData(serverTime), true);
        }

        return Data;
    }
}
