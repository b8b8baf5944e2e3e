using Unlatch.Game.Common;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Game.Data.Saves;

/// <summary>Tells the player of trouble with the saves. Most is found during the boot, so it waits for the pop-up layer.</summary>
public sealed class SaveTroubleNotifier(SaveFolder saves, OpenPopUpUseCase popUps, MainMono mainMono) : IInitializable, IDisposable
{
    // A pop-up replaces the one before it.
    private const double ReadingSeconds = 6;

    public void Initialize()
    {
        saves.Troubled += TellWhenPossible;
        TellWhenPossible();
    }

    public void Dispose() => saves.Troubled -= TellWhenPossible;

    private void TellWhenPossible() => mainMono.StartRoutine(Tell());

    private IEnumerable<Wait> Tell()
    {
        // Also lets the action in hand finish, so that several files in the same trouble make one pop-up.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => popUps.HasListener);
        foreach (var trouble in saves.TakeTroubles())
        {
            (var type, var key) = trouble switch
            {
                SaveTrouble.RestoredFromBackup => (MessageType.Warning, "SAVE_RESTORED"),
                SaveTrouble.Lost => (MessageType.Error, "SAVE_LOST"),
                _ => (MessageType.Error, "SAVE_FAILED"),
            };
            popUps.Call(type, "PopUpsTitles/" + key, "PopUps/" + key);
            yield return Wait.RealSeconds(ReadingSeconds);
        }
    }
}
