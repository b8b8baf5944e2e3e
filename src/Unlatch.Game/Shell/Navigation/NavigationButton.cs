namespace Unlatch.Game.Shell.Navigation;

/// <summary>An icon over a caption, both gold while the button's screen is the open one.</summary>
public sealed class NavigationButton : Pressable
{
    private const float IconSize = 76;

    private readonly Label caption;
    private readonly Image? icon;
    private readonly Node picture;

    public NavigationButton(string term, string icon)
        : this(term, new Image("icons/" + icon, Palette.Quiet)) => this.icon = (Image)picture;

    public NavigationButton(string term, Node picture)
    {
        this.picture = picture;
        caption = Labels.Small(Loc.Get(term));
        Add(picture.Sized(IconSize).At(Anchor.Center, 0, 20));
        Add(caption.DockBottom(36, 24, sides: 4));
        this.Flex();

        // The bar ticks for itself, also when the tutorial does the pressing.
        Silent = true;
    }

    /// <summary>The icon, or the player's face on the profile's button.</summary>
    public Node Picture => picture;

    public void SetSelected(bool selected, float seconds)
    {
        var color = selected ? Palette.Gold : Palette.Quiet;
        caption.KillTweens();
        picture.KillTweens();
        picture.Scale = Vector2.One;
        caption.ColorTo(color, seconds);
        icon?.ColorTo(color, seconds);
        if (selected && seconds > 0)
        {
            picture.Punch();
        }
    }
}
