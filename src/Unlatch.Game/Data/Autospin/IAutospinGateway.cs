namespace Unlatch.Game.Data.Autospin;

/// <summary>The auto-opener's saved run.</summary>
public interface IAutospinGateway
{
    /// <summary>Starts a run and saves the whole record. The zero date as the time ends it instead.</summary>
    void SaveStartData(float totalDuration, DateTime serverTime, int caseCount);

    /// <summary>The live record, brought up to the given time. Nothing is saved.</summary>
    AutospinData RestoreAutoSpinData(DateTime serverTime);
}
