/*
 * Draws the profile editor and reports presses, while the window's controller holds the choice.
 * Buttons go out as events through Event1, and cells through CellPressed. List fills the grid with
 * pooled cells for one of the two panels, and ShowChoice must follow it, since only that call
 * draws the cells' contents. The two Animate methods add effects and change no state.
 */
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Inventory.EditProfile.EditProfileWindow;

namespace Unlatch.Game.Inventory.EditProfile;

[WindowTemplate(WindowType.EditProfileWindow)]
public sealed class EditProfileView : Presenter.View<EditProfileWindow, BtnClick>
{
    private const float FadeLength = 50;

    private readonly IconButton closeButton = IconButton.Back();
    private readonly ActionButton cancelButton = new(Loc.Get("Profile/CANCEL"), Tone.Slate);
    private readonly ActionButton saveButton = new(Loc.Get("Profile/SAVE"));
    private readonly Tab avatarTab = new(Loc.Get("Profile/AVATARS"));
    private readonly Tab frameTab = new(Loc.Get("Profile/FRAMES"));
    private readonly Tabs tabs = new();
    private readonly Portrait preview = new(270);
    private readonly Field nicknameInput = new(Loc.Get("Profile/YOU"), "edit") { MaxLength = EditProfile.Nickname.MaxLength };
    private readonly ScrollView scrollView = new();
    /// <summary>
    /// The bottom padding equals the height of the fade over the list's end, so the last row can be
    /// scrolled clear of it.
    /// </summary>
    private readonly Grid container = new(columns: 4, Space.Small, cellHeight: 304, new Padding(0, 0, 0, FadeLength));
    private readonly Particles sparks = new(new ParticleStyle { Size = 38, Life = 1, Gravity = 400 });

    public event Action<LookCell>? CellPressed;

    public bool IsAvatarActive { get; private set; } = true;

    public string Nickname { get => nicknameInput.Text; set => nicknameInput.Text = value; }

    private IEnumerable<LookCell> Cells => container.OfType<LookCell>();

    public override void Initialize()
    {
        closeButton.Publishes(Event1, Buttons.Close);
        cancelButton.Publishes(Event1, Buttons.Cancel);
        saveButton.Publishes(Event1, Buttons.Save);
        avatarTab.Publishes(Event1, Buttons.AvatarPanel);
        frameTab.Publishes(Event1, Buttons.FramePanel);
    }

    /// <summary>
    /// A punch may have been cut short when the view was last put away, so the portrait starts at
    /// its full size.
    /// </summary>
    public override void OnPop() => preview.Scale = Vector2.One;

    public void List(bool avatars, IEnumerable<AvatarElementSO> elements)
    {
        var pool = Infrastructure.ViewPool;
        IsAvatarActive = avatars;
        tabs.Select(avatars ? 0 : 1);
        // The old cells go back first, so the pops below can use them again.
        pool.PushChildren(container);
        scrollView.JumpTo(0);
        foreach (var element in elements)
        {
            LookCell cell = avatars ? pool.Pop<AvatarView>(container) : pool.Pop<FrameView>(container);
            cell.CurrentData = element;
            // This adds the handlers that CellPressed has at this moment. One subscribed later is
            // not called by cells already listed, so the owner subscribes before the first List.
            cell.OnClick += CellPressed;
        }
    }

    /// <summary>Marks the chosen cell of the panel that is shown, and tries the chosen pair on.</summary>
    public void ShowChoice(int chosenId, Sprite avatar, Sprite frame)
    {
        // The portrait shows both looks, but chosenId is compared with the cells of one panel
        // only. The caller must pass the avatar's id for avatars and the frame's id for frames.
        preview.Show(avatar, frame);
        foreach (var cell in Cells)
        {
            cell.Show(cell.CurrentData.Id == chosenId, avatar);
        }
    }

    public void AnimateChoice()
    {
        // Ends the previous punch, so that quick presses do not run two on the same portrait.
        preview.KillTweens();
        preview.Punch(0.1f);
    }

    public void AnimateUnlock(AvatarElementSO? element)
    {
        // Finds nothing when the element is null or belongs to the panel that is not shown, and
        // then there is no effect.
        if (Cells.FirstOrDefault(cell => cell.CurrentData == element) is { } unlocked)
        {
            unlocked.Punch();
            sparks.Burst(36, Palette.Gold, sparks.PositionOf(unlocked));
        }
    }

    protected override Node Build() => new Screen("Profile/EDIT_TITLE", closeButton)
    {
        new Row(Space.Large, padding: new Padding(Space.Small, 0, 0, 0))
        {
            new Node { new Glow(Palette.Sky.WithAlpha(0.45f)).Sized(480), preview },
            new Column(Space.Small, Align.Center) { new SectionHeader(Loc.Get("Profile/NICKNAME")), nicknameInput }.Flex(),
        },
        tabs.With(avatarTab, frameTab),
        new Node { scrollView.With(container), new EdgeFade(Anchor.Bottom, FadeLength), sparks }.Flex(),
        new Row(Space.Small) { cancelButton.Flex(2), saveButton.Flex(3) },
    };
}
