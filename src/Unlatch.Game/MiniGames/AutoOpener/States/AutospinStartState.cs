using Unlatch.Game.Common;

namespace Unlatch.Game.MiniGames.AutoOpener.States;

/// <summary>No run: the player chooses how many of the case on screen to buy.</summary>
public sealed class AutospinStartState(AutospinStateMachine machine, IAutospinService service, AutospinView view)
    : BaseAutospinState(machine, service, view)
{
    public override void EnterState()
    {
        View.UpdateButtonState(AutospinView.ButtonState.Start);
        Service.SetCaseFromTemp();
    }

    public override void OnButtonClick() => Machine.SetState(Machine.WaitingState);

    public override void RefreshOnOpening()
    {
        Service.SetCaseFromTemp();
        View.ScrollToValue(Consts.GameConstants.DefaultAutospinCasesCount);
    }
}
