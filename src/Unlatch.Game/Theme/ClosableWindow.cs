namespace Unlatch.Game.Theme;

/// <summary>A panel that hides itself when the button in its corner is pressed.</summary>
public sealed class ClosableWindow : Panel
{
    public ClosableWindow(BoxStyle? style = null)
        : base(style)
    {
        var closeBtn = IconButton.Close().Named("closeBtn");
        closeBtn.Clicked += () => Active = false;
        Insert(1, closeBtn.At(Anchor.TopRight, -Space.Small, -Space.Small).Overlay());
    }
}
