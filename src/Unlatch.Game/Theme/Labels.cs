namespace Unlatch.Game.Theme;

/// <summary>The game's styles of type. Each takes finished text: translate a term with <see cref="Loc"/> first.</summary>
public static class Labels
{
    /// <summary>The one big number or word of a moment.</summary>
    public static Label Display(string text = "", Color? color = null) => Make(text, 84, FontWeight.ExtraBold, color);

    public static Label Title(string text = "", Color? color = null) => Make(text, 54, FontWeight.ExtraBold, color);

    public static Label Heading(string text = "", Color? color = null) => Make(text, 40, FontWeight.ExtraBold, color);

    public static Label Strong(string text = "", Color? color = null) => Make(text, 34, FontWeight.Bold, color);

    public static Label Body(string text = "", Color? color = null) => Make(text, 32, FontWeight.SemiBold, color);

    public static Label Quiet(string text = "") => Make(text, 28, FontWeight.SemiBold, Palette.Quiet);

    public static Label Small(string text = "", Color? color = null) => Make(text, 26, FontWeight.SemiBold, color ?? Palette.Quiet);

    /// <summary>A few quiet lines that wrap.</summary>
    public static Label Paragraph(string text = "") => Body(text, Palette.Quiet).Wrapped();

    public static Label Left(this Label label)
    {
        label.Align = Align.Start;
        return label;
    }

    public static Label Right(this Label label)
    {
        label.Align = Align.End;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Lifts text off a picture or a bright bar.</summary>
    public static Label Shadowed(this Label label)
    {
        label.Shadow = Color.Black.WithAlpha(0.55f);
        return label;
    }

    /// <summary>For what a player wrote: never read as tags.</summary>
    public static Label Verbatim(this Label label)
    {
        label.ReadsTags = false;
        return label;
    }

    private static Label Make(string text, float size, FontWeight weight, Color? color) => new(text, size, weight, color ?? Palette.Text);
}
