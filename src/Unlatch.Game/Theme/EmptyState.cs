namespace Unlatch.Game.Theme;

/// <summary>What an empty list shows: an icon, what is missing, and what to do next. Add a button to it for the last.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(string icon, string title, string hint)
        : base(Space.Medium, Align.Center, new Padding(100, 0))
    {
        (Title, Hint) = (Labels.Heading(title).Wrapped(), Labels.Paragraph(hint));
        var disc = new Box(Look.Raised with { Radius = 110 }) { new Image("icons/" + icon, Palette.Quiet).Sized(112) };
        this.With(disc.Sized(220), Title, Hint);
    }

    public Label Title { get; }

    public Label Hint { get; }
}
