namespace Unlatch.Game.Theme;

/// <summary>A button that reports being held: once every frame while the pointer is down on it, and once when it lets go.</summary>
public class CustomButton : Button
{
    private Routine? holding;

    public event Action? OnHold;

    /// <summary>Ends every hold, also when the button has been disabled or hidden meanwhile.</summary>
    public event Action? OnRelease;

    public bool IsHolding => holding is not null;

    public override void OnPointerDown(Vector2 point)
    {
        if (IsShown && IsInteractable)
        {
            holding ??= Every(Wait.NextFrame, Hold);
            base.OnPointerDown(point);
        }
    }

    public override void OnPointerUp(Vector2 point)
    {
        EndHold();
        base.OnPointerUp(point);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndHold();
    }

    private void Hold()
    {
        if (IsInteractable)
        {
            OnHold?.Invoke();
        }
    }

    private void EndHold()
    {
        if (holding is not null)
        {
            holding.Stop();
            holding = null;
            OnRelease?.Invoke();
        }
    }
}
