/*
 * Owns the three states and passes control between them; the states call SetState themselves, from
 * a button or the countdown's end.
 */
using Unlatch.Game.Services.Timers;

namespace Unlatch.Game.MiniGames.AutoOpener.States;

/// <summary>Takes the auto-opener from choosing through waiting to collecting and back, beginning where the saved run stands.</summary>
public sealed class AutospinStateMachine
{
    public AutospinStateMachine(IAutospinService service, AutospinView view, TimerService timer)
    {
        StartState = new AutospinStartState(this, service, view);
        WaitingState = new AutospinWaitingState(this, service, view, timer);
        CollectState = new AutospinCollectState(this, service, view);
        // A started timer outranks a pending reward.
        CurrentState = service.Data.IsTimerStarted ? WaitingState : service.Data.IsRewardPending ? CollectState : StartState;
        // Entering the waiting state can move on to collecting at once, so all three states and
        // CurrentState must be set by now.
        CurrentState.EnterState();
    }

    public IAutospinState StartState { get; }

    public IAutospinState WaitingState { get; }

    public IAutospinState CollectState { get; }

    public IAutospinState CurrentState { get; private set; }

    public void SetState(IAutospinState newState)
    {
        CurrentState.ExitState();
        CurrentState = newState;
        newState.EnterState();
    }
}
