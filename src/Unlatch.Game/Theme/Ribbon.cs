namespace Unlatch.Game.Theme;

/// <summary>A festive title on a banner of cloth.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string text, Color color)
        : base("gifts/ribbon", color) => this.Sized(860, 180).Add(Labels.Title(text).Shadowed().Inset(130, 14, 130, 58).Overlay());
}
