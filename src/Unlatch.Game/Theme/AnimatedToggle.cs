/*
 * Wraps a Toggle in a settings line and keeps the switch's look in step with it. A press goes
 * through the toggle's Changed event to Animate, which slides and recolours, while SetToggle and
 * OnDisable go to Settle, which jumps to the same end state. Both take their targets from Colors
 * and KnobX, so a new look belongs there and not in either method.
 */
namespace Unlatch.Game.Theme;

/// <summary>A setting's line: an icon, a title, and a switch whose knob slides. The whole line takes the press.</summary>
public sealed class AnimatedToggle : Node
{
    private const float Seconds = 0.4f;
    private const float Travel = 52;
    private const float SwitchHeight = 68;

    private readonly Toggle toggle = new();
    private readonly Box bg = new(Palette.Line, SwitchHeight / 2);
    private readonly Box fill = new(Palette.Quiet, SwitchHeight / 2);
    private readonly Label titleTmp;
    private readonly Label offOnTmp = new("", 26, FontWeight.ExtraBold);

    public AnimatedToggle(string title, string icon)
    {
        titleTmp = Labels.Strong(title).Left();
        // The track is 172 wide and the knob 54, so at 52 either side of the middle the knob's
        // edge stands at 79 of 86, the same gap of 7 that it has above and below.
        bg.Sized(SwitchHeight + (Travel * 2), SwitchHeight).With(offOnTmp.Wide(Travel * 1.7f), fill.Sized(SwitchHeight - 14));
        this.Tall(Space.Control).With(toggle.With(new Row(Space.Medium) { new Image("icons/" + icon, Palette.Quiet).Sized(56), titleTmp.Flex(), bg }));
        toggle.Changed += Animate;
        Settle();
    }

    /// <summary>Raised by every change of state, from a press or from <see cref="SetToggle"/>.</summary>
    public event Action<bool>? OnToggle { add => toggle.Changed += value; remove => toggle.Changed -= value; }

    public bool IsOn => toggle.IsOn;

    private (Color Background, Color Knob, Color Title) Colors => IsOn ? (Palette.Green, Palette.Text, Palette.Text) : (Palette.Line, Palette.Quiet, Palette.Quiet);

    private float KnobX => IsOn ? Travel : -Travel;

    /// <summary>Shows a state at once.</summary>
    public void SetToggle(bool isOn)
    {
        toggle.IsOn = isOn;
        // The change of state has already set off Animate through Changed, so this must come after
        // it to stop the slide and jump to the end.
        Settle();
    }

    /// <summary>
    /// A line hidden in mid-slide would otherwise come back with its knob part of the way.
    /// </summary>
    protected override void OnDisable() => Settle();

    private void Animate(bool isOn)
    {
        // A second press during the slide must stop the first sequence, or two would pull the knob
        // in opposite directions.
        KillTweens();
        ShowWord();
        this.Sequence()
            .Append(fill.MoveToX(KnobX, Seconds).SetEase(Ease.OutQuint))
            .Join(bg.ColorTo(Colors.Background, Seconds))
            .Join(fill.ColorTo(Colors.Knob, Seconds))
            .Join(titleTmp.ColorTo(Colors.Title, Seconds))
            .Unscaled();
    }

    private void Settle()
    {
        KillTweens();
        ShowWord();
        (bg.Color, fill.Color, titleTmp.Color) = Colors;
        fill.X = KnobX;
    }

    /// <summary>
    /// The word sits on the side that the knob leaves free: left when on, right when off.
    /// </summary>
    private void ShowWord() =>
        (offOnTmp.Text, offOnTmp.Color, offOnTmp.X) = IsOn ? (Loc.Get("Toggle/ON"), Palette.Bar, -Travel * 0.6f) : (Loc.Get("Toggle/OFF"), Palette.Soft, Travel * 0.6f);
}
