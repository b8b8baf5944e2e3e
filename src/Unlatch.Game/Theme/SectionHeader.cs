namespace Unlatch.Game.Theme;

/// <summary>A quiet caption with a line running on from it.</summary>
public sealed class SectionHeader : Row
{
    public SectionHeader(string text = "")
        : base(Space.Medium)
    {
        Label = new Label(text, 28, FontWeight.Bold, Palette.Quiet);
        this.With(Label, new Box(Palette.Line).Tall(Space.Line).Flex()).Tall(48);
    }

    public Label Label { get; }
}
