using Unlatch.Game.Data.Autospin;
using Unlatch.Game.Data.Cases;

namespace Unlatch.Game.MiniGames.AutoOpener;

/// <summary>The auto-opener's run. Only <see cref="SaveStartSession"/> writes to disk.</summary>
public interface IAutospinService
{
    /// <summary>An empty run until <see cref="RestoreSession"/> has been called.</summary>
    AutospinData Data { get; }

    CaseTempData CaseTempData { get; }

    void SetRewardPending(bool isPending);

    void SetTimerStarted(bool isStarted);

    /// <summary>Makes the case on screen the run's case.</summary>
    void SetCaseFromTemp();

    void SetCase(AutospinOrder order);

    /// <summary>Draws the run's skins into the inventory.</summary>
    void GenerateCases();

    /// <summary>Saves the run. The zero date as its start means that there is none.</summary>
    void SaveStartSession(float duration, DateTime serverTime, int caseCount);

    /// <summary>Takes the time that has passed off the saved run. Later calls in the same launch change nothing.</summary>
    AutospinData RestoreSession(DateTime serverTime);
}
