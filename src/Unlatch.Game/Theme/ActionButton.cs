/*
 * Builds a button from two stacked boxes, a lip below and a cap with the label above, and restyles
 * both in OnStateChanged whenever the state or the Tone changes. Sizes are worked out once from
 * the constructor's height.
 */
namespace Unlatch.Game.Theme;

/// <summary>The glossy raised button. It fills the width that it is given, and its text scales with its height.</summary>
public class ActionButton : Pressable
{
    private readonly Box lip = new(Color.Clear);
    private readonly Box cap = new(Color.Clear);
    private readonly float lipHeight;

    public ActionButton(string text = "", Tone? tone = null, float height = Space.Button)
    {
        lipHeight = MathF.Round(height * 0.075f);
        // A height of 120 gives text of 42; a height of 60 would give 21 and is held at 28.
        Label = new Label(text, Math.Max(28, MathF.Round(height * 0.35f)), FontWeight.ExtraBold);
        Face.With(lip.Inset(0, lipHeight, 0, 0), cap.Inset(0, 0, 0, lipHeight).With(Label.Inset(Math.Min(height / 4, 32), 0)));
        this.Tall(height);
        // Set last, because the setter runs OnStateChanged, which needs the Label.
        Tone = tone ?? Tone.Gold;
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    protected override void OnStateChanged()
    {
        var tone = State == ButtonState.Disabled ? Tone.Disabled : Tone;
        var light = State == ButtonState.Hovered ? 0.14f : 0;
        var gloss = tone == Tone.Disabled ? 0.04f : tone.Ink.R > 0.5f ? 0.26f : 0.42f;
        lip.Style = new BoxStyle(tone.Lip, Space.Corner);
        cap.Style = new BoxStyle(tone.Top.Lighter(light), Space.Corner) { FillEnd = tone.Bottom.Lighter(light), Gloss = gloss };
        // With a lip of 8 the cap rests at 4 and drops to -2 when pressed.
        cap.Y = State == ButtonState.Pressed ? -lipHeight / 4 : lipHeight / 2;
        Label.Color = tone.Ink;
    }
}
