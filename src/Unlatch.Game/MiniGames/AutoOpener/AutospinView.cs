/*
 * Draws the auto-opener: a tab at the side that slides away as a panel rises from below, and in
 * that panel either the drum of counts or the run being waited for. Clicks leave through Event1
 * and chosen counts through Event2, and the controller and the states call back to change the
 * look, price and timer. UpdateButtonState resets the clock and the button's text, so ShowOffer
 * and UpdateTimer must come after it. Opening and closing share isOpen and slide, which let one
 * slide run at a time.
 */
using System.Globalization;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.UiFramework;
using static System.FormattableString;
using static Unlatch.Game.MiniGames.AutoOpener.AutospinWindow;

namespace Unlatch.Game.MiniGames.AutoOpener;

[WindowTemplate(WindowType.Autospin, Layer = SortingOrder.SidePanels)]
public sealed class AutospinView : Presenter.View<AutospinWindow, BtnClick, CountSelected>
{
    private const float MoveDuration = 0.25f;
    private const float ButtonMoveOffset = 500;

    // The panel's lower corners stay beneath the screen's edge.
    private const float SheetCorner = 48;

    /// <summary>
    /// ScrollToValue finds only values listed here, so 4800, the default count and the count of a
    /// saved run must stay in the list.
    /// </summary>
    private static readonly int[] Counts = [25, 50, 75, 100, 150, 225, 300, 600, 1200, 2400, 4800];

    private readonly Node autospinButton = new();
    private readonly SideButton openButton = new("auto", Loc.Get("AutoOpen/TAB")) { Silent = true };
    private readonly Button outsideCloseButton = new Button { new Box(Palette.Scrim).Inset(0, Space.TopBar, 0, 0) }.Hidden();
    private readonly IconButton closeButton = IconButton.Close();
    private readonly Box content = new Box(Look.Sheet(Palette.Sky)) { BlocksPointer = true }.Hidden();
    private readonly OpeningMachine machine = new();
    private readonly Node mainContent = new();
    private readonly ScrollSnapToSelectionArea scrollSnap = new(Counts);
    private readonly ScrollHint pointer;
    private readonly Chip maxButton = new(Loc.Get("AutoOpen/MAX"));
    private readonly Panel lockedContent = new(Look.Well);
    private readonly Image lockedIcon = new();
    private readonly Label lockedTxt = Labels.Heading();
    private readonly Label runCountTxt = Labels.Display();
    private readonly ProgressBar progress = new(Palette.Sky, 32);
    private readonly Label lockedDescrTxt = Labels.Quiet();
    private readonly Label timerTxt = Labels.Heading();
    private readonly Label priceCaption = Labels.Small();
    private readonly Label priceTxt = Labels.Heading();
    private readonly ActionButton startButton = new(height: 140) { Silent = true };
    private readonly GainBurst collected = GainBurst.Confetti(Palette.Gold);
    /// <summary>
    /// Read when the start button is clicked and when the panel has slid in, so both follow the
    /// latest state.
    /// </summary>
    private ButtonState buttonState;
    private bool isOpen;
    private Tween? slide;

    /// <summary>
    /// A field initialiser can't refer to another instance field, and the hint needs the drum, so
    /// it is built here.
    /// </summary>
    public AutospinView() => pointer = new ScrollHint(scrollSnap) { X = 130 };

    public enum ButtonState
    {
        Start,
        Collect,
        Waiting,
    }

    /// <summary>
    /// Follows the drum's announcements, not its position, so it can lag while the drum is moving.
    /// </summary>
    public int SelectedCaseCount { get; private set; }

    /// <summary>False while the drum turns or the panel slides.</summary>
    public bool CanPerformAction => !scrollSnap.IsScrolling && slide is not { IsActive: true };

    public override void Initialize()
    {
        closeButton.Silent = true;
        openButton.Publishes(Event1, Buttons.Open);
        closeButton.Publishes(Event1, Buttons.Close);
        outsideCloseButton.Publishes(Event1, Buttons.Close);
        // One button serves two states, and the state is looked up at the click. While waiting the
        // button isn't interactable, so Start stands for choosing alone here.
        startButton.Clicked += () => Event1().Publish(buttonState == ButtonState.Collect ? Buttons.Collect : Buttons.Start);
        maxButton.Clicked += scrollSnap.ScrollTo4800;
        scrollSnap.OnCasesSelected += OnCasesSelected;
    }

    /// <summary>
    /// Puts everything in the closed position. SlideOut also ends with this call, so whatever
    /// SlideIn switches on has to be undone here.
    /// </summary>
    public override void OnPush()
    {
        isOpen = content.Active = outsideCloseButton.Active = pointer.Active = false;
        (autospinButton.X, Canvas.SortingOrder) = (0, SortingOrder.SidePanels);
    }

    public void UpdateButtonState(ButtonState state)
    {
        buttonState = state;
        // Two flags cover three states: when both are false, the run is waiting.
        var (choosing, ready) = (state == ButtonState.Start, state == ButtonState.Collect);
        (mainContent.Active, lockedContent.Active, openButton.Badge.Active) = (choosing, !choosing, ready);
        (startButton.Interactable, startButton.Tone) = (choosing || ready, ready ? Tone.Green : Tone.Gold);
        startButton.Text = Loc.Get(choosing ? "AutoOpen/START" : ready ? "AutoOpen/CLAIM" : "AutoOpen/WAITING");
        priceCaption.Text = Loc.Get(choosing ? "AutoOpen/PRICE" : "AutoOpen/CASE");
        (lockedIcon.Sprite, lockedIcon.Color) = ready ? (new Sprite("icons/check"), Palette.Green) : (new Sprite("icons/lock"), Palette.Sky);
        lockedTxt.Text = Loc.Get(ready ? "AutoOpen/READY" : "AutoOpen/LOCKED");
        (openButton.Caption.Text, lockedDescrTxt.Active, timerTxt.Text) = (Loc.Get("AutoOpen/TAB"), !ready, Clock(0));
        progress.SetColor(ready ? Palette.Green : Palette.Sky);
        progress.Show(ready ? 1 : 0, animate: false);
        // This stops the player's scrolling only. ScrollToValue still moves the locked drum, and
        // its announcement is what fills in runCountTxt.
        scrollSnap.SetScrollActive(choosing);
        machine.Show(state);
    }

    /// <summary>
    /// For 225 cases this shows 00:45:00, 3 coins and the advert mark. For 300 it shows 01:00:00
    /// and dollars alone, since both extras end there.
    /// </summary>
    public void ShowOffer(AutospinOrder order)
    {
        timerTxt.Text = Clock(order.Seconds);
        priceTxt.Color = Palette.Text;
        priceTxt.Text = Invariant($"<color=#FFAF68>$</color> <color=#FFFFFF>{order.Dollars:F2}</color>")
            + (order.Coins > 0 ? Invariant($" <color=#46B975>{order.Coins}</color><sprite name=\"main_icons_q\">") : "");
        startButton.Text = Loc.Get("AutoOpen/START") + (order.NeedsAdvert ? " <sprite name=\"main_icons_ad\">" : "");
    }

    public void UpdateTimer(float secondsLeft, float secondsInAll)
    {
        openButton.Caption.Text = timerTxt.Text = Clock(secondsLeft);
        lockedDescrTxt.Text = $"{Loc.Get("AutoOpen/LOCKED_TEXT")} {timerTxt.Text}";
        // With 600 seconds in all and 150 left, the bar stands at 0.75. Should more be left than
        // the total, the larger number becomes the divisor and the bar is empty instead of
        // negative.
        progress.Show(1 - (secondsLeft / Math.Max(secondsInAll, secondsLeft)), animate: false);
    }

    public void UpdateCostText(string? caseName) => (priceTxt.Text, priceTxt.Color) = (Loc.Get("Cases/" + caseName), Palette.Gold);

    public void ShowCase(Sprite picture) => machine.Case = picture;

    public void ShowCollected(int count) => collected.Play(Loc.Format("AutoOpen/COLLECTED", count));

    /// <summary>
    /// The event is asked for, so SelectedCaseCount, the run's label and, while the player is
    /// choosing, the offer all follow the jump.
    /// </summary>
    public void ScrollToValue(int casesCount) => scrollSnap.ScrollToValue(casesCount, casesSelectedEvent: true);

    /// <summary>The tab slides away and the panel in, or the other way round. Ignored while a slide runs.</summary>
    public void AnimateUI(bool visible)
    {
        if (slide is { IsActive: true } || visible == isOpen)
        {
            return;
        }

        (isOpen, pointer.Active) = (visible, false);
        // isOpen has already taken its new value when the slide begins, so it tells where the
        // panel is going, not whether it has arrived.
        slide = visible ? SlideIn() : SlideOut();
    }

    protected override Node Build()
    {
        mainContent.With(
            new Box(Look.Well).With(
                new Box(Look.Lit(Palette.Gold)).Inset(Space.Small, 0).Tall(ScrollSnapToSelectionArea.RowHeight),
                scrollSnap,
                pointer.Overlay()).DockTop(),
            maxButton.DockBottom(64));
        lockedContent.With(lockedIcon.Sized(96), lockedTxt, runCountTxt, progress, lockedDescrTxt);
        // The panel comes to rest SheetCorner below the screen's edge. The same amount is added to
        // the bottom padding, so the start button isn't pushed down with it.
        content.DockBottom().With(
            new Column(Space.Medium, padding: new Padding(Space.Large, Space.Large, Space.Large, Space.Large + SheetCorner))
            {
                Labels.Title(Loc.Get("AutoOpen/AUTOOPEN")),
                Labels.Paragraph(Loc.Format("AutoOpen/ABOUT", AutospinOrder.SecondsPerCase)).Inset(120, 0),
                new Row(Space.Medium) { machine, new Node { mainContent, lockedContent }.Flex() }.Tall(580),
                new Row(Space.Medium) { Fact(Labels.Small(Loc.Get("AutoOpen/TIME")), timerTxt).Flex(2), Fact(priceCaption, priceTxt).Flex(3) },
                startButton,
            },
            closeButton.At(Anchor.TopRight, -Space.Margin, -Space.Margin).Overlay());
        return new Node { autospinButton.With(openButton.At(Anchor.TopRight, -34, -876)), outsideCloseButton, content, collected.At(Anchor.Top, 0, -640) };
    }

    private static Panel Fact(Label caption, Label value) => new(Look.Well, gap: 0, padding: Space.Small) { caption, value };

    /// <summary>
    /// The hours part of this format leaves out whole days, so it holds for times under 24 hours.
    /// The longest run on the drum, 4800 cases at 12 seconds, is 57600 seconds and reads 16:00:00.
    /// </summary>
    private static string Clock(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The count is stored before it is published, so a subscriber that reads SelectedCaseCount
    /// gets the new one.
    /// </summary>
    private void OnCasesSelected(int count)
    {
        (SelectedCaseCount, runCountTxt.Text) = (count, $"{count}x");
        Event2().Publish(count);
    }

    /// <summary>
    /// The panel is placed just below the edge and the scrim made transparent before the tweens
    /// start. The tab leaves in the first quarter second as the scrim fades in, then the panel
    /// rises in the second. The state is checked at the end, so the hand appears only if the player
    /// can still choose.
    /// </summary>
    private Tween SlideIn()
    {
        content.Active = outsideCloseButton.Active = true;
        Canvas.SortingOrder = SortingOrder.OpenSidePanel;
        (content.Y, outsideCloseButton.Alpha) = (-content.Height, 0);
        return this.Sequence()
            .Append(autospinButton.MoveToX(ButtonMoveOffset, MoveDuration).SetEase(Ease.InQuad))
            .Join(outsideCloseButton.FadeTo(1, MoveDuration))
            .Append(content.MoveToY(-SheetCorner, MoveDuration).SetEase(Ease.OutCubic))
            .OnComplete(() => pointer.Active = buttonState == ButtonState.Start);
    }

    /// <summary>
    /// The panel drops first, then the tab returns while the scrim fades. OnPush runs last because
    /// it deactivates the panel and scrim, which would otherwise vanish in mid-slide.
    /// </summary>
    private Tween SlideOut() => this.Sequence()
        .Append(content.MoveToY(-content.Height, MoveDuration).SetEase(Ease.InCubic))
        .Append(autospinButton.MoveToX(0, MoveDuration))
        .Join(outsideCloseButton.FadeTo(0, MoveDuration))
        .OnComplete(OnPush);
}
