namespace Unlatch.Game.Theme;

/// <summary>A number on a six-sided medal: a step of a ladder.</summary>
public sealed class Medal : Image
{
    private readonly Label number;

    public Medal(float size)
    {
        number = new Label("", MathF.Round(size * 0.4f), FontWeight.ExtraBold);
        this.Sized(size).With(number.Overlay());
    }

    public enum Metal
    {
        /// <summary>Not reached yet.</summary>
        Iron,
        Gold,
        Green,
        Violet,
    }

    public void Show(int step, Metal metal)
    {
        Sprite = new Sprite("quests/medal-" + metal.ToString().ToLowerInvariant());
        (number.Text, number.Color) = (FormattableString.Invariant($"{step}"), metal == Metal.Iron ? Palette.Quiet : Palette.Text);
    }
}
