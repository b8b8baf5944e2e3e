/*
 * Holds a finished run until the player claims it. The button moves the machine to the start
 * state, and the payout happens on the way, in ExitState.
 */
namespace Unlatch.Game.MiniGames.AutoOpener.States;

/// <summary>The run is over. Leaving this state is what pays its skins.</summary>
public sealed class AutospinCollectState(AutospinStateMachine machine, IAutospinService service, AutospinView view)
    : BaseAutospinState(machine, service, view)
{
    public override void EnterState()
    {
        Service.SetRewardPending(true);
        View.UpdateButtonState(AutospinView.ButtonState.Collect);
    }

    public override void ExitState()
    {
        base.ExitState();
        var count = Service.Data.CasesToOpen;
        // The skins are drawn before the start state is entered, as that state replaces the run's
        // case.
        Service.GenerateCases();
        Service.SetRewardPending(false);
        Service.SaveStartSession(0, DateTime.MinValue, count);
        Service.SetTimerStarted(false);
        View.ShowCollected(count);
    }

    public override void OnButtonClick() => Machine.SetState(Machine.StartState);
}
