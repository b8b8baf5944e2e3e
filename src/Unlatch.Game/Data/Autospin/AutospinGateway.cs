using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.Autospin;

/// <inheritdoc cref="IAutospinGateway"/>
public sealed class AutospinGateway(SaveFolder saves) : IAutospinGateway, IInitializable
{
    public const string FileName = "SpAuft-1ggakga22gd";

    private readonly FileDataHandler<AutospinData> _dataHandler = new(FileName, saves);
    private AutospinData _autospinData = new();

    // A restore overwrites the record's remaining time, so a second restore would count the elapsed time twice without this.
    private float _runDuration;

    public void Initialize()
    {
        _autospinData = _dataHandler.Load() ?? new AutospinData();
        _runDuration = _autospinData.RemainingTimeSeconds;
    }

    public void SaveStartData(float totalDuration, DateTime serverTime, int caseCount)
    {
        _runDuration = totalDuration;
        _autospinData.UpdateAutospinData(totalDuration, serverTime, isTimerStarted: true, caseCount);
        _dataHandler.Save(_autospinData);
    }

    public AutospinData RestoreAutoSpinData(DateTime serverTime)
    {
        bool hasRun = _autospinData.LastActivateTime != default;
        if (!hasRun)
        {
            Log.Info("Autospin has not been run before, this is the first time the data has been downloaded.");
        }

        float remaining = hasRun ? _runDuration - (float)(serverTime - _autospinData.LastActivateTime).TotalSeconds : 0;
        _autospinData.RemainingTimeSeconds = Math.Max(remaining, 0);
        _autospinData.IsRewardPending = hasRun && remaining <= 0;
        _autospinData.IsTimerStarted = remaining > 0;
        return _autospinData;
    }
}
