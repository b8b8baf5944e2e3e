/*
 * Builds one card of the games menu and switches it between a locked and an open look. The
 * constructor lays out the parts of both at once: rays and banner for an open card, the lock mark
 * for a closed one. ShowFor then picks among them by the player's level, so it has to run before
 * the card is shown and again whenever that level changes.
 */
namespace Unlatch.Game.MiniGames.Hub;

/// <summary>One game on the hub: its picture in its own light, its name, and the level that unlocks it while it is locked.</summary>
public sealed class GameCard : Pressable
{
    private const float LockedAlpha = 0.3f;
    /// <summary>
    /// Kept free at the bottom for the title and the description. The rays and the picture are both
    /// inset by it, so they stay above the text.
    /// </summary>
    private const float CaptionHeight = 116;

    private readonly Color color;
    private readonly int requiredLevel;
    private readonly Box plate = new(Look.Panel);
    private readonly Rays rays;
    private readonly Image picture;
    private readonly Label title;
    private readonly Label description;
    private readonly Pill banner;
    private readonly Node lockMark;
    private readonly bool online;

    /// <param name="key">The term of its name in the games' table; its description has the same key with _TEXT.</param>
    public GameCard(string key, string sprite, Color color, int requiredLevel = 0, bool online = false)
    {
        (this.color, this.requiredLevel, this.online, Silent, DisabledAlpha) = (color, requiredLevel, online, true, 1);
        rays = new Rays(color.Lighter(0.3f).WithAlpha(0.6f), online ? 900 : 560);
        picture = new Image(sprite);
        title = new Label(Loc.Get("Games/" + key), 48, FontWeight.ExtraBold, Palette.Text).Shadowed();
        description = Labels.Small(Loc.Get($"Games/{key}_TEXT"), Palette.Soft);
        banner = new Pill(Loc.Get("Games/ONLINE"), Palette.Green, height: 52);
        lockMark = LockMark(requiredLevel);
        Add(plate.With(
            new Node { Clips = true }.Inset(Space.Tiny).With(new Node { rays }.Inset(0, 0, 0, CaptionHeight)),
            new Node { picture, lockMark }.Inset(Space.Small, Space.Small, Space.Small, CaptionHeight + Space.Small),
            new Column { title, description }.DockBottom(0, Space.Margin, Space.Small),
            banner.At(Anchor.TopLeft, Space.Medium, -Space.Medium)));
    }

    public void ShowFor(int playerLevel)
    {
        // Reaching the level is enough: with a required level of 3, level 2 is locked and level 3
        // is open.
        var open = playerLevel >= requiredLevel;
        (Interactable, lockMark.Active, rays.Active, banner.Active) = (open, !open, open, open && online);
        plate.Style = open ? Look.Tile(color) : Look.Panel with { Glow = color.WithAlpha(0.14f) };
        // A locked picture fades to 0.3 but the text only to 0.55, so the name stays the easier to
        // read.
        picture.Alpha = open ? 1 : LockedAlpha;
        title.Alpha = description.Alpha = open ? 1 : 0.55f;
    }

    /// <summary>
    /// The level also names the rank picture: a required level of 3 needs a sprite called ranks/3.
    /// </summary>
    private static Box LockMark(int level) => new Box(Look.Panel with { Fill = Palette.Bar.WithAlpha(0.92f), Radius = 52 }).Sized(0, 104).With(
        new Row(Space.Small, Align.Center, new Padding(Space.Margin, 0))
        {
            new Image("icons/lock", Palette.Gold).Sized(52),
            Labels.Strong(Loc.Format("Games/LEVEL", level)),
            new Image($"ranks/{level}").Sized(76),
        }).Named("lock");
}
