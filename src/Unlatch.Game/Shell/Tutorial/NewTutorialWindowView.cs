/*
 * Draws one tutorial step over the stage and reports where presses land. UpdateUI sets the shade,
 * guide and hand for a step, then runs FollowTarget at once and again every frame, which finds the
 * controls and moves everything with them. The node holeRectTs carries the current hole, and
 * IsClickInsideTransparentArea reads it when the button is clicked.
 */
using SkiaSharp;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Shell.Tutorial.NewTutorialWindow;

namespace Unlatch.Game.Shell.Tutorial;

[WindowTemplate(WindowType.TutorialWindow, Layer = SortingOrder.Tutorial)]
public sealed class NewTutorialWindowView : Presenter.View<NewTutorialWindow, BtnClickWithValue>
{
    private const float HolePadding = 12;
    private const float EdgeMargin = 6;

    private readonly Button button = new();
    private readonly Node decorations = new() { IgnoresPointer = true };
    private readonly Spotlight spotlight = new();
    private readonly Node holeRectTs = new();
    private readonly Guide guide = new();
    private readonly PointingHand pointer = new();
    private TutorialTarget? target;

    public override void Initialize() => button.Clicked += () => Event1().Publish(Buttons.AreaClick, IsClickInsideTransparentArea());

    public void UpdateUI(TutorialStepConfig config, bool isMessage)
    {
        target = new TutorialTarget(Runtime.Stage, config.Targets);
        (button.Interactable, decorations.Active) = (true, true);
        (pointer.Active, pointer.Side) = (config.HasPointer, config.PointerAnchorPreset ?? default);
        spotlight.CloseIn(config.BgOverlayColor);
        guide.Say(config, isMessage);

        // Windows slide in, lists scroll and the player resizes: the hole stays on its control throughout.
        FollowTarget();
        // Ends the loop of the step before; without this each step would add one more FollowTarget
        // to every frame.
        decorations.StopRoutines();
        decorations.Every(Wait.NextFrame, FollowTarget);
    }

    /// <summary>Leaves the screen in full view. Presses are still caught, and do nothing.</summary>
    public void CleanupDecorativeItems()
    {
        (button.Interactable, decorations.Active) = (false, false);
        // The next CloseIn fades from the colour it finds, so clearing it here lets the shade come
        // up from nothing.
        spotlight.Color = Palette.Scrim.WithAlpha(0);
    }

    /// <summary>Without its control a step has no hole. Any press counts then, so that the player is never shut in.</summary>
    public bool IsClickInsideTransparentArea()
    {
        var (hole, point) = (holeRectTs.Bounds, Runtime.Stage.Input.Pointer);
        return !holeRectTs.Active || (point.X >= hole.Left && point.X <= hole.Right && point.Y >= hole.Top && point.Y <= hole.Bottom);
    }

    protected override Node Build() => new Node { button, decorations.With(spotlight, holeRectTs.At(Anchor.TopLeft), guide, pointer) };

    private void FollowTarget()
    {
        // The hole is empty when no control is on the screen, and also when the padded control
        // lies wholly outside the margins.
        var hole = target?.Locate() is { } pixels ? HoleAround(pixels) : SKRect.Empty;
        spotlight.Hole = hole;
        (holeRectTs.Active, pointer.Alpha) = (!hole.IsEmpty, hole.IsEmpty ? 0 : 1);
        (holeRectTs.Position, holeRectTs.Size) = (new Vector2(hole.Left, -hole.Top), new Vector2(hole.Width, hole.Height));
        // PointAt also places the hand, and the area it returns includes the hand's room, so the
        // guide covers neither the hand nor the control.
        guide.StandClearOf(pointer.Active && !hole.IsEmpty ? pointer.PointAt(hole) : hole, Height);
    }

    private SKRect HoleAround(SKRect pixels)
    {
        var (screen, scale) = (Bounds, Canvas.ScaleFactor);
        // Turns stage pixels into the view's own units. With the view's left edge at 100 and a
        // scale of 2, a control at 300 that is 200 wide becomes 100 and 100, and the padding then
        // makes it 88 and 124.
        var area = SKRect.Create((pixels.Left - screen.Left) / scale, (pixels.Top - screen.Top) / scale, pixels.Width / scale, pixels.Height / scale);
        return SKRect.Intersect(SKRect.Inflate(area, HolePadding, HolePadding), new SKRect(EdgeMargin, EdgeMargin, Width - EdgeMargin, Height - EdgeMargin));
    }
}
