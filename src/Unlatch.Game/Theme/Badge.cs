namespace Unlatch.Game.Theme;

/// <summary>The red dot on a control's corner that says something waits there.</summary>
public sealed class Badge : Box
{
    public Badge()
        : base(new BoxStyle(Palette.Red.Lighter(0.12f), 18) { FillEnd = Palette.Red, Stroke = Palette.Bar, StrokeWidth = 4 }) =>
        this.Sized(36).At(Anchor.TopRight, 9, 9).Overlay();

    protected override void OnEnable()
    {
        Scale = Vector2.Zero;
        this.ScaleTo(1, 0.3f).SetEase(Ease.OutBack).Unscaled();
    }
}
