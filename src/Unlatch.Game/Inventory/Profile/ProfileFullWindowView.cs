/*
 * Lays out the profile page and turns what happens on it into events for the controller.
 * Initialize wires buttons, panels and the promo sheet to the three hubs, while Build arranges the
 * same nodes into a scrolling column with the sheet and the confetti beside it. The controller
 * fills the page through the exposed card, panels and sheet, and through SetStats and Celebrate.
 */
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Inventory.Social;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Inventory.Profile.ProfileFullWindow;

namespace Unlatch.Game.Inventory.Profile;

[WindowTemplate(WindowType.ProfileFull)]
public sealed class ProfileFullWindowView(ViewPool pool) : Presenter.View<ProfileFullWindow, BtnClick, ToggleClick, InputChange>
{
    private const float LesserButton = 104;

    private readonly ScrollView scrollView = new();
    private readonly ActionButton editProfileButton = new("<sprite name=icons/edit> " + Loc.Get("Profile/EDIT"), Tone.Slate, LesserButton);
    private readonly ActionButton promoCodeButton = new("<sprite name=profile/ticket> " + Loc.Get("PromoCode/TITLE"), Tone.Violet, LesserButton);
    private readonly IconButton settingsButton = new("settings", size: LesserButton);
    private readonly StatsCard casesStats = new("profile/stats-cases", "Profile/CASES_OPENED", Palette.Gold);
    private readonly StatsCard minesStats = new("quests/mine", "Profile/MINES_PLAYED", Palette.Red);
    private readonly StatsCard crashStats = new("items/speed-boost", "Profile/CRASH_PLAYED", Palette.Sky);
    private readonly ActionButton messengerButton = SocialButtons.Messenger(LesserButton);
    private readonly ActionButton socialNetworkButton = SocialButtons.SocialNetwork(LesserButton);
    /// <summary>
    /// One emitter serves every celebration, and Celebrate gives it a new position for each burst.
    /// </summary>
    private readonly Particles confetti = new(new ParticleStyle { Shape = ParticleShape.Confetti, Speed = 1400, Life = 1.6f, Area = new(500, 80) });

    public PlayerCard Card { get; } = new();

    public CurrentQuestsPanel Quests { get; } = new(pool);

    public SettingsPanel Settings { get; } = new();

    public PromoCodePopup PromoPopup { get; } = new();

    public override void Initialize()
    {
        // Event1, Event2 and Event3 stand for the hubs in the order of the base type's arguments:
        // button presses, toggles, then text input.
        editProfileButton.Publishes(Event1, Buttons.EditProfile);
        promoCodeButton.Publishes(Event1, Buttons.OpenPromoCode);
        messengerButton.Publishes(Event1, Buttons.Messenger);
        socialNetworkButton.Publishes(Event1, Buttons.SocialNetwork);
        // Handled within the view, since it only scrolls. The offset is measured at the press, so
        // it fits the layout of that moment.
        settingsButton.Clicked += () => scrollView.GlideTo(scrollView.OffsetOf(Settings));
        Quests.ClaimClicked += ClickOnClaim;
        Settings.ButtonClicked += button => Event1().Publish(button);
        Settings.Toggled += (setting, isOn) => Event2().Publish(setting, isOn);
        PromoPopup.ButtonClicked += button => Event1().Publish(button);
        PromoPopup.CodeChanged += text => Event3().Publish(Inputs.EnterPromo, text);
    }

    /// <summary>
    /// Returns the page to its top, undoing any scrolling, including the glide to the settings.
    /// </summary>
    public override void OnPop() => scrollView.JumpTo(0);

    /// <summary>
    /// Public because the controller also hands it to the tutorial step for the first quest, which
    /// thus takes the same path as a real press.
    /// </summary>
    public void ClickOnClaim() => Event1().Publish(Buttons.Claim);

    /// <summary>
    /// Each card takes its figures in the order played, spent, received. The amounts are formatted
    /// inside the card, so calling this again with the same figures also applies a change of units.
    /// </summary>
    public void SetStats(UserProfile.Stats stats)
    {
        casesStats.Show(stats.casesOpened, stats.dollarsSpent, stats.dollarsReceived);
        minesStats.Show(stats.minesGamePlayed, stats.minesDollarsSpent, stats.minesDollarsReceived);
        crashStats.Show(stats.crashGamePlayed, stats.crashDollarsSpent, stats.crashDollarsReceived);
    }

    /// <summary>Throws confetti over a part of the screen.</summary>
    public void Celebrate(Node part)
    {
        // Two bursts of 30 start from the same place, one for each colour, so 60 pieces fly in
        // all.
        confetti.Burst(30, Palette.Gold, confetti.PositionOf(part));
        confetti.Burst(30, Palette.Green, confetti.PositionOf(part));
    }

    protected override Node Build()
    {
        // The column's side padding equals the distance by which the scroll view below is widened
        // past the screen's margins, so the content keeps its margin while the scrolling area
        // reaches further out.
        var page = new Column(Space.Medium, padding: new Padding(Space.Margin, Space.Margin))
        {
            Card,
            new Row(Space.Small) { editProfileButton.Flex(), promoCodeButton.Flex(), settingsButton },
            new SectionHeader(Loc.Get("Profile/STATISTICS")),
            new Row(Space.Small) { casesStats.Flex(), minesStats.Flex(), crashStats.Flex() },
            Quests,
            new SectionHeader(Loc.Get("Profile/SETTINGS")),
            Settings,
            new SectionHeader(Loc.Get("Profile/COMMUNITY")),
            new Row(Space.Small) { messengerButton.Flex(), socialNetworkButton.Flex() },
        };
        // The sheet and the confetti are siblings of the screen and not part of the column, so
        // scrolling the page does not move them.
        return new Node
        {
            new Screen(titleTerm: null) { scrollView.With(page).Inset(-Space.Margin, 0, -Space.Margin, -Space.Medium).Flex() },
            PromoPopup,
            confetti,
        };
    }
}
