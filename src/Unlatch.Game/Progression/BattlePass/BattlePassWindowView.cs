/*
 * Draws the pass in its two forms: a badge that is part of the window throughout, and a panel that
 * slides in from the side. SetSeason must run before Show, because it fills the rows that Show
 * searches for a place to scroll to and hands to the visibility handler. Show also starts the
 * clock readings, and Hide stops them. Tier rows and point effects come from the shared view pool,
 * while the header, legend and reward flight are built once and reused.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.BattlePass.BattlePassWindow;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.BattlePass;

[WindowTemplate(WindowType.BattlePass, Layer = SortingOrder.BattlePass)]
public sealed class BattlePassWindowView : Presenter.View<BattlePassWindow, BtnClick>
{
    /// <summary>
    /// Where the panel rests when folded. Build puts it there, Show slides it from there to 0, and
    /// Hide slides it back.
    /// </summary>
    private const float HiddenX = 1180;
    private const float SlideSeconds = 0.5f;
    private const float SecondsBetweenClockReadings = 60;

    private readonly BattlePassBadge openButton = new();
    private readonly Node effectPoint = new();
    private readonly Box fullPanel = new(Look.Backdrop(Palette.Violet, -0.1f)) { BlocksPointer = true };
    private readonly IconButton closeButton = new("close", size: 88);
    private readonly IconButton infoButton = new("info", size: 88);
    private readonly SeasonHeader header = new();
    private readonly ScrollView scroll = new();
    private readonly Column tierList = new(padding: new Padding(Space.Margin, Space.Tiny, Space.Margin, Space.Large));
    private readonly BattlePassLegend infoPanel = new();
    private readonly RewardFlight flight = new();
    private readonly ViewPoolablesVisibilityHandler visibility;
    private BattlePassTierView[] rows = [];

    public BattlePassWindowView() => visibility = new ViewPoolablesVisibilityHandler(scroll);

    public override void Initialize()
    {
        openButton.Publishes(Event1, Buttons.Open);
        closeButton.Publishes(Event1, Buttons.Close);
        infoButton.Publishes(Event1, Buttons.Info);
        // The controller plays its own sounds for unfolding and folding.
        openButton.Silent = closeButton.Silent = true;
    }

    public void SetBadge(TierStanding standing, bool haveActiveRewards) => openButton.Show(standing, haveActiveRewards);

    public void FitBadgeTo(WindowType? screen) => openButton.FitTo(screen);

    public void ShowPoints(int points)
    {
        // Counted before the pop, which adds the new effect to the same parent. With one effect
        // still in the air the next ends at 60 - 100 = -40, clear of the first at -100.
        var stillRunning = effectPoint.Children.Count;
        Infrastructure.ViewPool.Pop<BattlePassTextEffectView>(effectPoint).Play(points, stillRunning);
        openButton.Bounce();
    }

    /// <summary>Fills the panel, and returns its rows.</summary>
    public IReadOnlyList<BattlePassTierView> SetSeason(BattlePassSeason season, TierStanding standing, Func<int, bool, bool> isClaimed)
    {
        header.Show(season, standing);
        infoPanel.Show(season);
        // The old rows go back to the pool before new ones are taken. Pushing them also clears
        // their claim subscribers, so the caller has to subscribe to the returned rows.
        Infrastructure.ViewPool.PushChildren(tierList);
        // The array is filled at once, so each tier takes one view from the pool, and Show later
        // searches those same views. The claim check runs twice per tier: false asks for the free
        // reward, true for the premium one.
        rows = [.. season.tiers.Select(tier => Infrastructure.ViewPool.Pop<BattlePassTierView>(tierList)
            .Showing(tier, standing, isFreeClaimed: isClaimed(tier.tierNumber, false), isPremiumClaimed: isClaimed(tier.tierNumber, true)))];
        return rows;
    }

    public void Show(Func<TimeSpan> timeLeft)
    {
        (openButton.Interactable, fullPanel.Active, fullPanel.Interactable) = (false, true, true);
        // Hide's slide ends by switching the panel off. It has to be stopped first, or quick
        // unfolding after folding could make the open panel vanish.
        fullPanel.StopAll();
        fullPanel.MoveToX(0, SlideSeconds).SetEase(Ease.InOutCubic).Unscaled();
        header.SetTimeLeft(timeLeft());
        // Asks for the time anew at each reading, so the header follows the handler's clock. It
        // repeats until StopAll.
        fullPanel.Every(Wait.RealSeconds(SecondsBetweenClockReadings), () => header.SetTimeLeft(timeLeft()));

        // Looks for the first row with something to collect, then for the highest unlocked one.
        // With tiers 1 to 5 unlocked and only tier 3 uncollected it picks 3; with all five
        // collected it picks 5. With nothing unlocked the list starts at its top.
        var first = Array.Find(rows, row => row.HasRewardWaiting) ?? Array.FindLast(rows, row => row.IsUnlocked);
        scroll.JumpTo(first is null ? 0 : scroll.OffsetOf(first));
        visibility.Run(rows);
    }

    public void Hide()
    {
        (openButton.Interactable, fullPanel.Interactable, infoPanel.Active) = (true, false, false);
        fullPanel.StopAll();
        // The panel stays active until the slide ends, so that it is seen leaving. It stopped
        // taking input above.
        fullPanel.MoveToX(HiddenX, SlideSeconds).SetEase(Ease.InOutCubic).Unscaled().OnComplete(() => fullPanel.Active = false);
    }

    public void ToggleInfo() => infoPanel.Active = !infoPanel.Active;

    public void PlayFlyEffect(BattlePassRewardCard card) => flight.Play(card);

    protected override Node Build()
    {
        // Inset by the heights of both bars, so that they stay uncovered and usable while the
        // panel is open.
        fullPanel.Inset(0, Space.TopBar, 0, Space.NavigationBar).Hidden().X = HiddenX;
        return new Node
        {
            openButton,
            effectPoint.Sized(170, 56).At(Anchor.TopRight, -168, -170),
            fullPanel.With(
                new Column
                {
                    header,
                    new Row(BattlePassTierView.LadderWidth, padding: new Padding(Space.Margin, 0, Space.Margin, 12))
                    {
                        TrackTitle("BattlePass/FREE", "items/gift", Palette.Sky),
                        TrackTitle("BattlePass/PREMIUM", "quests/crown", Palette.Gold),
                    },
                    new Node { scroll.With(tierList), new EdgeFade(Anchor.Bottom, 60) }.Flex(),
                },
                flight,
                infoPanel.Hidden(),
                new Row(Space.Small) { infoButton, closeButton }.At(Anchor.TopRight, -Space.Margin, -Space.Medium)),
        };
    }

    /// <summary>
    /// The flexible width lets the two titles share the row evenly. The gap between them is the
    /// ladder's width, which lines them up with the reward columns.
    /// </summary>
    private static Box TrackTitle(string term, string icon, Color color) => new Box(Look.Lit(color) with { Radius = 36, StrokeWidth = Space.Line })
    {
        new Row(12, Align.Center) { new Image(icon).Sized(48), new Label(Loc.Get(term), 30, FontWeight.ExtraBold, color) },
    }.Tall(72).Flex();
}
