namespace Unlatch.Game.MiniGames.AutoOpener.States;

/// <summary>What the states share. Leaving one puts the panel away, unless it says otherwise.</summary>
public abstract class BaseAutospinState(AutospinStateMachine machine, IAutospinService service, AutospinView view) : IAutospinState
{
    protected AutospinStateMachine Machine { get; } = machine;

    protected IAutospinService Service { get; } = service;

    protected AutospinView View { get; } = view;

    public abstract void EnterState();

    public virtual void ExitState() => View.AnimateUI(false);

    public virtual void OnButtonClick()
    {
    }

    /// <summary>Shows the run that was paid for.</summary>
    public virtual void RefreshOnOpening()
    {
        View.ScrollToValue(Service.Data.CasesToOpen);
        View.UpdateCostText(Service.Data.CaseName);
    }
}
