/*
 * Shows the sound, vibration and units switches, the two sign-in rows and the player's id. The
 * panel holds no settings itself: user actions leave through ButtonClicked and Toggled, and the
 * profile controller sets the state back through SetToggle and SetSocialToken. ToggleOf ties each
 * enum value to its switch in both directions.
 */
using static Unlatch.Game.Inventory.Profile.ProfileFullWindow;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>The device's switches, and the player's account.</summary>
public sealed class SettingsPanel : Panel
{
    private const float SmallButton = 76;

    private readonly AnimatedToggle soundsToggle = new(Loc.Get("Profile/SOUNDS"), "sound");
    private readonly AnimatedToggle vibrationToggle = new(Loc.Get("Profile/VIBRATION"), "vibration");
    private readonly AnimatedToggle shortUnitsToggle = new(Loc.Get("Profile/SHORT_UNITS"), "short-units");
    private readonly ActionButton gameServicesButton = new(Loc.Get("Profile/CONNECT"), Tone.Green, SmallButton);
    private readonly ActionButton secondPlatformButton = new(Loc.Get("Profile/CONNECT"), Tone.Slate, SmallButton);
    /// <summary>
    /// Both marks follow the same connected flag, so they appear and vanish together.
    /// </summary>
    private readonly Pill gameServicesMark = ConnectedMark();
    private readonly Pill secondPlatformMark = ConnectedMark();
    private readonly Label accountText = Labels.Strong(color: Palette.Soft).Verbatim();
    private readonly IconButton copyButton = new("copy", size: SmallButton);
    /// <summary>
    /// Kept as a field because SetSocialToken hides the whole row, copy button included, when there
    /// is no id.
    /// </summary>
    private readonly Row accountRow;

    public SettingsPanel()
        : base(gap: Space.Tiny)
    {
        accountRow = Line("nav-profile", Title("Profile/PLAYER_ID"), accountText, copyButton);
        var savesProgress = new Column(0, Align.Center) { Title("Profile/GAME_SERVICES"), Labels.Small(Loc.Get("Profile/SAVES_PROGRESS")).Left() };
        this.With(
            soundsToggle,
            vibrationToggle,
            shortUnitsToggle,
            new Node { new Box(Palette.Line).Tall(Space.Line) }.Tall(Space.Medium),
            Line("cloud", savesProgress, gameServicesButton.Wide(280), gameServicesMark),
            Line("nav-games", Title("Profile/SECOND_PLATFORM"), secondPlatformButton.Wide(280), secondPlatformMark),
            accountRow);
        NodeNames.FromFields(this);

        gameServicesButton.Clicked += () => ButtonClicked?.Invoke(Buttons.ConnectGameServices);
        secondPlatformButton.Clicked += () => ButtonClicked?.Invoke(Buttons.SecondPlatform);
        copyButton.Clicked += () => ButtonClicked?.Invoke(Buttons.CopyToken);
        // Each pass captures its own setting, so every switch reports the value it was wired for.
        foreach (var setting in Enum.GetValues<Toggles>())
        {
            ToggleOf(setting).OnToggle += isOn => Toggled?.Invoke(setting, isOn);
        }
    }

    public event Action<Buttons>? ButtonClicked;

    public event Action<Toggles, bool>? Toggled;

    /// <summary>Enough of the id to recognise it by.</summary>
    public static string Shorten(string token) => token.Length >= 8 ? $"{token[..3]}…{token[^4..]}" : token + "...";

    public void SetToggle(Toggles setting, bool isOn) => ToggleOf(setting).SetToggle(isOn);

    /// <summary>
    /// The shortened id is only for display; copying takes the full token from the controller's
    /// service. An id of eight or more characters keeps its first three and last four, so
    /// "abcdefghij" becomes "abc…ghij", while "abc" becomes "abc...".
    /// </summary>
    public void SetSocialToken(string token, bool isConnected)
    {
        gameServicesMark.Active = secondPlatformMark.Active = isConnected;
        // Each row shows either its button or its mark, never both, as the two get opposite
        // values.
        gameServicesButton.Active = secondPlatformButton.Active = !isConnected;
        (accountRow.Active, accountText.Text) = (token.Length > 0, Shorten(token));
    }

    private static Pill ConnectedMark() => new("<sprite name=icons/check> " + Loc.Get("Profile/CONNECTED"), Palette.Green, height: 56);

    private static Label Title(string term) => Labels.Strong(Loc.Get(term)).Left();

    /// <summary>
    /// The title takes the free width, which pushes the end pieces to the far side of the row.
    /// </summary>
    private static Row Line(string icon, Node title, params ReadOnlySpan<Node> end) =>
        new Row(Space.Medium) { new Image("icons/" + icon, Palette.Quiet).Sized(56), title.Flex() }.Tall(Space.Control).With(end);

    /// <summary>
    /// The last arm catches everything but the first two values, so a new toggle needs its own arm
    /// or it would drive the units switch.
    /// </summary>
    private AnimatedToggle ToggleOf(Toggles setting) => setting switch
    {
        Toggles.Sounds => soundsToggle,
        Toggles.Vibrations => vibrationToggle,
        _ => shortUnitsToggle,
    };
}
