/*
 * Draws the bottom bar and marks the button of the open screen. Presses leave as BtnClick events,
 * and the bar's owner answers by calling Select, Deselect and the other methods here. All marking
 * goes through Highlight, which recolours the buttons and moves one shared panel behind the
 * selected one. The panel's place depends on which buttons are active, so a change to that must be
 * followed by another Highlight.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Shell.Navigation.NavigationWindow;

namespace Unlatch.Game.Shell.Navigation;

[WindowTemplate(WindowType.Navigation, Layer = SortingOrder.Bars)]
public sealed class NavigationView : Presenter.View<NavigationWindow, BtnClick>
{
    private const float SnapAnimationDuration = 0.5f;
    private const float SlideDuration = 1;
    private const float HiddenY = -300;
    private const float BlockedAlpha = 0.5f;

    private readonly NavigationButton casesButton = new("Navigation/CASES", "nav-cases");
    private readonly NavigationButton inventoryButton = new("Navigation/INVENTORY", "nav-inventory");
    private readonly NavigationButton gamesButton = new("Navigation/GAMES", "nav-games");
    private readonly NavigationButton collectButton = new("Navigation/COLLECT", "nav-collect");
    private readonly NavigationButton spinButton = new("Navigation/SPIN", "nav-spin");
    private readonly NavigationButton profileButton;
    private readonly NavigationButton shopButton = new("Navigation/SHOP", "nav-shop");
    private readonly Image avatarImage = new();
    private readonly Image frameImage = new();
    private readonly Node selectedPanel = new();
    private readonly Row row = new();
    private readonly Box bar = new(Palette.Bar) { BlocksPointer = true };
    /// <summary>
    /// Build fills the row from this map's values, so the order in which the constructor enters
    /// them is the order of the buttons on the bar.
    /// </summary>
    private readonly Dictionary<Buttons, NavigationButton> buttons;
    private NavigationButton? selected;

    public NavigationView()
    {
        // The avatar is clipped to rounded corners and inset by 6, and the frame is added after it
        // so that it lies on top.
        var face = new Node { Clips = true, ClipRadius = 12 }.Inset(6).With(avatarImage);
        profileButton = new NavigationButton("Navigation/PROFILE", new Node { face, frameImage });
        buttons = new()
        {
            [Buttons.Cases] = casesButton,
            [Buttons.Inventory] = inventoryButton,
            [Buttons.MiniGames] = gamesButton,
            [Buttons.Collect] = collectButton,
            [Buttons.Spin] = spinButton,
            [Buttons.Profile] = profileButton,
            [Buttons.Shop] = shopButton,
        };
    }

    public override void Initialize()
    {
        foreach (var (value, button) in buttons)
        {
            button.Publishes(Event1, value);
        }
    }

    /// <summary>
    /// This and the methods below publish the same event as a press, without going through the
    /// button.
    /// </summary>
    public void ClickOpenCases() => Event1().Publish(Buttons.Cases);

    public void ClickInventory() => Event1().Publish(Buttons.Inventory);

    public void ClickMiniGames() => Event1().Publish(Buttons.MiniGames);

    public void ClickOpenCollect() => Event1().Publish(Buttons.Collect);

    public void ClickOpenSpin() => Event1().Publish(Buttons.Spin);

    public void ClickOnProfile() => Event1().Publish(Buttons.Profile);

    public void ClickOnShop() => Event1().Publish(Buttons.Shop);

    /// <summary>Shows the bar as it is at the start. The profile button waits for the end of the tutorial.</summary>
    public void SetCurrentWindowType(WindowContext context, bool isTutorialComplete)
    {
        // Set before the highlight, which counts the active buttons to find the panel's width.
        profileButton.Active = isTutorialComplete;
        Highlight(ButtonOf(context), 0);
    }

    public void Select(WindowContext context) => Highlight(ButtonOf(context), SnapAnimationDuration);

    public void Deselect() => Highlight(null, SnapAnimationDuration);

    public bool IsSelectedPanelActive() => selectedPanel.Active;

    public void ShowProfile()
    {
        profileButton.Active = true;
        profileButton.Scale = Vector2.Zero;
        profileButton.ScaleTo(1, SnapAnimationDuration).SetEase(Ease.OutBack);
        // One more button narrows every share, so the panel is placed anew at once. With Shop
        // selected, its left edge goes from 5/6 to 6/7 of the bar.
        Highlight(selected, 0);
    }

    public void SetBlocked(bool isBlocked)
    {
        (row.Interactable, row.IgnoresPointer) = (!isBlocked, isBlocked);
        row.KillTweens();
        row.FadeTo(isBlocked ? BlockedAlpha : 1, 0.2f);
    }

    public void UpdateProfileView(Sprite avatar, Sprite frame)
    {
        // An empty sprite means no change, so the picture already shown stays.
        avatarImage.Sprite = avatar.IsEmpty ? avatarImage.Sprite : avatar;
        frameImage.Sprite = frame.IsEmpty ? frameImage.Sprite : frame;
    }

    public void Show() => SlideTo(0);

    public void Hide() => SlideTo(HiddenY);

    protected override Node Build() => bar.DockBottom(Space.NavigationBar).With(
        new Box(Palette.Line).DockTop(Space.Line),
        selectedPanel.Hidden().With(
            new Box(new BoxStyle(Palette.Gold.WithAlpha(0.26f), 22) { FillEnd = Palette.Gold.WithAlpha(0.02f) }).Inset(5, 10),
            new Box(Palette.Gold, 3).DockTop(6, sides: 40)),
        row.With([.. buttons.Values]));

    /// <summary>
    /// A context without a button gives null, as the default pair has no value, and Highlight then
    /// clears the selection.
    /// </summary>
    private NavigationButton? ButtonOf(WindowContext context) => buttons.FirstOrDefault(pair => ContextOf(pair.Key) == context).Value;

    private void Highlight(NavigationButton? button, float seconds)
    {
        // Read before Active changes below: a panel that was hidden has no place worth sliding
        // from, so it jumps to its button.
        var slide = selectedPanel.Active ? seconds : 0;
        // The old button is cleared before the new one is set, so that highlighting the same
        // button again leaves it selected.
        selected?.SetSelected(false, seconds);
        selected = button;
        selectedPanel.KillTweens();
        // A selected button that is itself hidden gets no panel. It is still remembered, so
        // ShowProfile can bring the panel up later.
        selectedPanel.Active = button is { Active: true };
        if (button is null)
        {
            return;
        }

        button.SetSelected(true, seconds);

        // Placed by anchors, as a share of the bar, so that it stays behind its button at any width.
        var shown = row.Children.Where(child => child.Active).ToList();
        var width = 1f / shown.Count;
        selectedPanel.Animate(selectedPanel.AnchorMin.X, shown.IndexOf(button) * width, slide, PlaceAt).SetEase(Ease.OutQuint);
        // Applies the new width at once. While sliding, the left edge stays where it is for the
        // animation to move; otherwise this puts the panel straight at its button.
        PlaceAt(slide > 0 ? selectedPanel.AnchorMin.X : shown.IndexOf(button) * width);

        void PlaceAt(float left) => (selectedPanel.AnchorMin, selectedPanel.AnchorMax) = (new Vector2(left, 0), new Vector2(left + width, 1));
    }

    private void SlideTo(float y)
    {
        // Ends a slide in progress, so that Show and Hide in quick succession do not pull the bar
        // both ways.
        bar.KillTweens();
        bar.MoveToY(y, SlideDuration);
    }
}
