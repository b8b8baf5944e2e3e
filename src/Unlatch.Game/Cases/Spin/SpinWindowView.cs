/*
 * Lays out the spin screen and plays a spin from the press to the prize. Initialize makes the
 * buttons publish their value, and the controller answers by calling the view's methods. ShowIdle
 * sets the resting state; Spin rolls the strip, closes the status panel, shows the prize and calls
 * back so that it is paid, with the buttons switched off by SetSpinning until then. The main page
 * and the upgrade tree share the window, and ShowUpgrades switches between them.
 */
using Unlatch.Game.Cases.Upgrades;
using Unlatch.Game.Common;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Cases.Spin.SpinWindow;

namespace Unlatch.Game.Cases.Spin;

[WindowTemplate(WindowType.SpinWindow)]
public sealed class SpinWindowView : Presenter.View<SpinWindow, BtnClick>
{
    private const float BaseSpinTime = 10;
    private const float ShortestSpinTime = 0.2f;
    /// <summary>
    /// Times the status panel's opening and closing and the strip's settling, and is added to the
    /// opening of the case. The end of a spin relies on these sharing one length.
    /// </summary>
    private const float StatusSeconds = 0.5f;
    private const float SimulatedPressSeconds = 0.15f;
    /// <summary>
    /// Counted only in SimulatedSpinTime and not used by an animation here. At the base speed that
    /// sum is 0.15 + 10 + 0.5 + 1.2 = 11.85 seconds.
    /// </summary>
    private const float PrizeSeconds = 1.2f;
    private const float MainWidth = 620;
    private const float StatusY = 370;
    private const float CelebrationDelay = 0.25f;

    // The prize is small, and the strip and the buttons stay in sight beneath it.
    private const float CelebrationSize = 0.7f;

    private readonly Screen screen = new((Node?)null);
    private readonly Column mainContent = new(Space.Medium);
    private readonly SpecialCaseView specialCase = new();
    private readonly Button caseButton = new();
    private readonly Pill caseLevel = new(solid: true, height: 68);
    private readonly PrizeView prizeView = new();
    private readonly Pill statusPanel = new(Loc.Get("Spin/OPENING"), Palette.Gold, height: 68);
    private readonly SideMenu sideMenu = new();
    private readonly SideButton welcomeBundleButton = new("gift", Loc.Get("Spin/BUNDLE")) { Silent = true };
    private readonly ActionButton upgradeButton = new(Loc.Get("Spin/UPGRADE"), Tone.Green, 100) { Silent = true };
    private readonly SpinStripView strip = new();
    private readonly EnergyGauge energyGauge = new();
    private readonly Box keys = new(Look.Panel with { Radius = 36 });
    private readonly Label keysText = Labels.Strong();
    private readonly ActionButton spinButton = new(Loc.Get("Spin/SPIN"), height: 164) { Silent = true };
    private readonly IconButton backButton = new("back") { Silent = true };
    private readonly UpgradesPage upgradesPage;
    private readonly FlyingIcons flyingIcons;
    private readonly Celebration celebration;

    public SpinWindowView(ISoundManager sounds, IVibrationManager vibration)
    {
        // These three need the constructor's arguments or other fields, which a field initializer
        // cannot refer to.
        celebration = new Celebration(sounds, vibration);
        upgradesPage = new UpgradesPage(backButton);
        flyingIcons = new FlyingIcons(energyGauge.Icon, keys);
        spinButton.Label.FontSize = 76;
        (welcomeBundleButton.Icon.Sized(96).Sprite, welcomeBundleButton.Icon.Color) = (new Sprite("items/gift"), Color.White);
    }

    /// <summary>Another tile has passed under the marker.</summary>
    public event Action? Ticked
    {
        add => strip.Ticked += value;
        remove => strip.Ticked -= value;
    }

    /// <summary>How long the strip rolls.</summary>
    public float SpinTime { get; private set; } = BaseSpinTime;

    /// <summary>From <see cref="SimulateSpinClick"/> until the prize is paid and has been seen.</summary>
    public float SimulatedSpinTime => SimulatedPressSeconds + SpinTime + StatusSeconds + PrizeSeconds;

    public BetsView BetsView { get; } = new();

    public Node CaseLevelsContainer => upgradesPage.CaseLevels;

    public override void Initialize()
    {
        sideMenu.BurgerButton.Publishes(Event1, Buttons.BurgerMenu);
        sideMenu.DailyRewardButton.Publishes(Event1, Buttons.DailyReward);
        sideMenu.TaskCenterButton.Publishes(Event1, Buttons.TaskCenter);
        // Blinking stops with the press itself, even if the server time check then keeps the
        // quests from opening.
        sideMenu.DailyQuestsButton.Clicked += sideMenu.StopQuestsBlinking;
        sideMenu.DailyQuestsButton.Publishes(Event1, Buttons.DailyQuests);
        welcomeBundleButton.Publishes(Event1, Buttons.WelcomeBundle);
        upgradeButton.Publishes(Event1, Buttons.UpgradeCase);
        caseButton.Publishes(Event1, Buttons.UpgradeCase);
        backButton.Publishes(Event1, Buttons.UpgradeCase);
        spinButton.Publishes(Event1, Buttons.ClickSpin);
    }

    public override void OnPush()
    {
        // The window comes back on the main page, even if it was left on the tree.
        ShowUpgrades(false);
        flyingIcons.Stop();
    }

    /// <summary>The closed case, over a strip of what it can give.</summary>
    public void ShowIdle(IReadOnlyList<SpinTile> overview)
    {
        (prizeView.Active, statusPanel.Scale) = (false, Vector2.Zero);
        // A window closed in the middle of a roll may have left its buttons off, so they are
        // turned on again here.
        SetSpinning(false);
        strip.Show(overview);
        specialCase.Idle();
    }

    /// <summary>Rolls the strip to its winner and shows the prize, which <paramref name="onEnd"/> then pays.</summary>
    public void Spin(SpinStrip tiles, int amount, Action onEnd)
    {
        prizeView.Active = false;
        SetSpinning(true);
        SetVisibleStatusPanel(true);
        // Covers the roll and the closing of the panel, 10 + 0.5 = 10.5 seconds at the base speed,
        // so that the case's opening is timed to the moment the prize shows.
        specialCase.TrembleAndOpen(SpinTime + StatusSeconds);
        strip.Spin(tiles, SpinTime).OnComplete(() =>
        {
            // Settling takes as long as the panel's closing below, so the winner stands in the
            // middle when the prize appears. The marker waits 0.3 of the 0.5 seconds and fades in
            // the last 0.2.
            strip.Settle(StatusSeconds);
            SetVisibleStatusPanel(false).OnComplete(() =>
            {
                SetSpinning(false);
                // Null for TryAgain, which is still shown and ended like any prize but gets no
                // celebration.
                var moment = tiles.Winner.MomentOf(amount);
                prizeView.Show(tiles.Winner, amount, moment);
                strip.MarkedTile.AnimateWon();
                onEnd();
                if (moment is { } won)
                {
                    After(CelebrationDelay, () => celebration.Play(won, celebration.PositionOf(prizeView.Picture), prizeView, CelebrationSize));
                }

                // Only now, as the first key brings its counter into being.
                flyingIcons.Launch(tiles.Winner, amount, strip.MarkedTile.Picture);
            });
        });
    }

    public void ShowBetSparks() => specialCase.SetVisibleSparkAnim(true);

    /// <summary>
    /// The modifier can only shorten the roll: 0.5 gives 5 seconds, 0.01 would give 0.1 and is held
    /// at 0.2, and anything above 1 stays at 10.
    /// </summary>
    public void UpdateSpinSpeed(float modifier) => SpinTime = Math.Clamp(BaseSpinTime * modifier, ShortestSpinTime, BaseSpinTime);

    public void UpdateEnergyDisplay(int current, int maximum, float secondsToFull) => energyGauge.Show(current, maximum, secondsToFull);

    /// <summary>
    /// With no keys the whole counter is hidden, not shown as zero.
    /// </summary>
    public void UpdateNumberOfKeys(int count) => (keys.Active, keysText.Text) = (count > 0, count.ConvertToCustomStr());

    public void UpdateCaseLevel(int level)
    {
        var color = CaseSkeletonConfigsSO.GetLevelColor(level);
        (caseLevel.Text, caseLevel.Color) = (CaseSkeletonConfigsSO.GetLevelTitle(level), color.Lighter(0.3f));
        screen.Style = screen.Style with { Glow = Color.Lerp(Palette.BackdropGlow, color, 0.4f).WithAlpha(0.6f), GlowReach = 1, GlowRise = 0.2f };
        specialCase.SetLevel(level);
        // The level is revealed on the tree only while the tree is on display; the case and its
        // nameplate change either way.
        if (upgradesPage.Active)
        {
            upgradesPage.RevealLevel(level);
        }
    }

    public void StartQuestsBlinking() => sideMenu.StartQuestsBlinking();

    public void SetDailyRewardWaiting(bool isWaiting) => sideMenu.DailyRewardButton.Badge.Active = isWaiting;

    public void HideWelcomeBundleButton() => welcomeBundleButton.Active = false;

    public void ChangeVisiblityBurgerMenu() => sideMenu.Toggle();

    public void ChangeVisiblityUpgrades() => ShowUpgrades(!upgradesPage.Active);

    public void ShowMainPage() => ShowUpgrades(false);

    public void SimulateSpinClick()
    {
        // The pointer calls act out the press, and the event is published by hand once it is over.
        // SimulatedSpinTime counts this wait too.
        spinButton.OnPointerDown(default);
        After(SimulatedPressSeconds, () =>
        {
            spinButton.OnPointerUp(default);
            Event1().Publish(Buttons.ClickSpin);
        });
    }

    public void SimulateUpgradeCaseClick() => Event1().Publish(Buttons.UpgradeCase);

    /// <summary>
    /// The tree's page sits in the same screen as the main content and starts hidden, so that
    /// switching pages needs no other window. The info panel of the bets is placed outside that
    /// screen.
    /// </summary>
    protected override Node Build() => new Node
    {
        screen.With(new Node
        {
            mainContent.With(
                new Node
                {
                    specialCase.With(caseButton),
                    statusPanel.At(Anchor.Center, 0, StatusY),
                    celebration,
                    prizeView,
                    // On the podium's front, before what a win throws over the case.
                    caseLevel.At(Anchor.Center, 0, SpecialCaseView.NameplateY),
                    sideMenu.At(Anchor.TopLeft, -18, -Space.Margin),
                    welcomeBundleButton.At(Anchor.TopRight, 18, -210),
                    upgradeButton.Wide(264).At(Anchor.BottomRight),
                }.Flex(),
                strip.Wide(1080),
                new Column(Space.Small, padding: new Padding(0, Space.Tiny, 0, 0))
                {
                    new Node
                    {
                        energyGauge.Wide(MainWidth - 40),
                        keys.Sized(168, 68).At(Anchor.TopRight, 0, 7).With(new Row(0, padding: new Padding(0, 0, Space.Small, 0))
                        {
                            new Image("items/key").Sized(76),
                            keysText.Flex(),
                        }),
                    },
                    BetsView,
                    spinButton.Wide(MainWidth).With(BetsView.CurrentBet.At(Anchor.Right, 72, 6)),
                }),
            upgradesPage.Inset(-Space.Margin, 0, -Space.Margin, -Space.Medium).Hidden(),
        }.Flex()),
        BetsView.InfoPanel,
    };

    private void SetSpinning(bool isSpinning)
    {
        // This runs at the start of a spin as well as at its end, so ShowBetSparks has to be
        // called after Spin, or the sparks would go out at once.
        specialCase.SetVisibleSparkAnim(false);
        // The case and UPGRADE lead to the tree, behind which the win would play out unseen.
        Button[] leading = [spinButton, caseButton, upgradeButton, welcomeBundleButton, sideMenu.DailyRewardButton, sideMenu.TaskCenterButton, sideMenu.DailyQuestsButton];
        foreach (var button in leading)
        {
            button.Interactable = !isSpinning;
        }
    }

    private Tween SetVisibleStatusPanel(bool isOpen)
    {
        // With the shortest roll of 0.2 seconds the panel is still opening, which takes 0.5, when
        // it is told to close. Without this, both tweens would pull at its scale. Spin waits for
        // the returned tween before it shows the prize.
        statusPanel.KillTweens();
        return statusPanel.ScaleTo(isOpen ? 1 : 0, StatusSeconds).SetEase(isOpen ? Ease.OutBack : Ease.InBack);
    }

    // The main page only turns invisible: hiding it would end a spin that is under way, and forget the bet.
    private void ShowUpgrades(bool isShown)
    {
        (upgradesPage.Active, flyingIcons.IsVisible) = (isShown, !isShown);
        (mainContent.Alpha, mainContent.IgnoresPointer) = (isShown ? 0 : 1, isShown);
    }
}
