namespace Unlatch.Game.Theme;

/// <summary>A shortcut at the edge of a screen: a gold icon on a plate, a caption, and a dot when something waits.</summary>
public sealed class SideButton : Pressable
{
    private const float Side = 120;

    public SideButton(string icon, string caption)
    {
        Icon = new Image("icons/" + icon, Palette.Gold);
        Caption = Labels.Small(caption, Palette.Soft).Shadowed();
        Add(new Column(2) { new Box(Look.Raised) { Icon.Sized(68), Badge }.Sized(Side), Caption });
        this.Sized(Side + 36, 0);
    }

    public Image Icon { get; }

    public Label Caption { get; }

    public Badge Badge { get; } = new Badge().Hidden();
}
