/*
 * Starts the shared countdown, passes each tick to the view and moves to collecting when time is
 * up.
 */
using Unlatch.Game.Services.Timers;

namespace Unlatch.Game.MiniGames.AutoOpener.States;

/// <summary>The run is paid for and counts down.</summary>
public sealed class AutospinWaitingState(AutospinStateMachine machine, IAutospinService service, AutospinView view, TimerService timer)
    : BaseAutospinState(machine, service, view)
{
    public override void EnterState()
    {
        View.UpdateButtonState(AutospinView.ButtonState.Waiting);
        Service.SetTimerStarted(true);
        timer.OnTimeUpdated += ShowTimeLeft;
        timer.OnTimerFinished += Finish;

        // Last, because a countdown with nothing left leaves this state at once.
        timer.StartTimer((int)MathF.Round(Service.Data.RemainingTimeSeconds));
    }

    /// <summary>
    /// The base method isn't called, so an open panel stays open for the claim. The handlers are
    /// removed because the timer outlives this state, and a second run would otherwise have them
    /// twice.
    /// </summary>
    public override void ExitState()
    {
        timer.OnTimeUpdated -= ShowTimeLeft;
        timer.OnTimerFinished -= Finish;
        Service.SetTimerStarted(false);
        Service.Data.RemainingTimeSeconds = 0;
    }

    private void ShowTimeLeft(float seconds) => View.UpdateTimer(seconds, Service.Data.CasesToOpen * AutospinOrder.SecondsPerCase);

    private void Finish() => Machine.SetState(Machine.CollectState);
}
