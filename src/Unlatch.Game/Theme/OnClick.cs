namespace Unlatch.Game.Theme;

/// <summary>An area with no look and no sound that tells where on the screen it was clicked.</summary>
public sealed class OnClick : Button
{
    public event Action<Vector2>? ClickedAt;

    public override void OnPointerClick(Vector2 point)
    {
        ClickedAt?.Invoke(point);
        base.OnPointerClick(point);
    }
}
