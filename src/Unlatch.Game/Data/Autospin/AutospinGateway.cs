/*
 * Keeps one auto-opener run across restarts of the game and works out from the server's time how
 * much of it is left. Initialize has to come before the other calls, because it replaces the
 * record and takes the run's full length from it. SaveStartData writes a new run to disk, and
 * RestoreAutoSpinData then updates that same record in memory only.
 */
using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.Autospin;

/// <inheritdoc cref="IAutospinGateway"/>
public sealed class AutospinGateway(SaveFolder saves) : IAutospinGateway, IInitializable
{
    public const string FileName = "SpAuft-1ggakga22gd";

    private readonly FileDataHandler<AutospinData> dataHandler = new(FileName, saves);
    private AutospinData autospinData = new();

    // A restore overwrites the record's remaining time, so a second restore would count the elapsed time twice without this.
    private float runDuration;

    public void Initialize()
    {
        autospinData = dataHandler.Load() ?? new AutospinData();
        runDuration = autospinData.RemainingTimeSeconds;
    }

    public void SaveStartData(float totalDuration, DateTime serverTime, int caseCount)
    {
        runDuration = totalDuration;
        autospinData.UpdateAutospinData(totalDuration, serverTime, isTimerStarted: true, caseCount);
        dataHandler.Save(autospinData);
    }

    public AutospinData RestoreAutoSpinData(DateTime serverTime)
    {
        var hasRun = autospinData.LastActivateTime != default;
        if (!hasRun)
        {
            Log.Info("Autospin has not been run before, this is the first time the data has been downloaded.");
        }

        // With a duration of 60, a restore 45 seconds after the start leaves 15 and a running
        // timer; after 70 seconds the result is -10, stored as 0 with the reward pending.
        var remaining = hasRun ? runDuration - (float)(serverTime - autospinData.LastActivateTime).TotalSeconds : 0;
        autospinData.RemainingTimeSeconds = Math.Max(remaining, 0);
        autospinData.IsRewardPending = hasRun && remaining <= 0;
        autospinData.IsTimerStarted = remaining > 0;
        return autospinData;
    }
}
