/*
 * Folds a column of three shortcut buttons in and out, and blinks a dot on the quests button.
 * Toggle and OnEnable both go through SetOpen, which keeps the flag, icon, indicator and pointer
 * handling in step. The blinking is a separate loop that isBlinking restores when the menu is
 * enabled again.
 */
namespace Unlatch.Game.Cases.Spin;

/// <summary>The shortcuts at the left of the case, which fold away under their toggle.</summary>
public sealed class SideMenu : Column
{
    private const float FoldSeconds = 0.2f;
    private const float FoldedRise = 80;
    private const float BlinkFade = 0.8f;
    private const float BlinkEvery = 5;

    private readonly Badge indicator = new();
    private readonly Column shortcuts = new(Space.Tiny);
    private bool isOpen;
    private bool isBlinking;

    public SideMenu()
        : base(Space.Small)
    {
        this.With(BurgerButton.Sized(120, 72).With(indicator), shortcuts.With(DailyRewardButton, TaskCenterButton, DailyQuestsButton));
        NodeNames.FromFields(this);
    }

    public IconButton BurgerButton { get; } = new("menu", Palette.Soft, 80) { Silent = true };

    public SideButton DailyRewardButton { get; } = new("gift", Loc.Get("Spin/DAILY")) { Silent = true };

    public SideButton TaskCenterButton { get; } = new("tasks", Loc.Get("Spin/TASKS")) { Silent = true };

    public SideButton DailyQuestsButton { get; } = new("target", Loc.Get("Spin/QUESTS")) { Silent = true };

    private Badge QuestsDot => DailyQuestsButton.Badge;

    public void Toggle() => SetOpen(!isOpen);

    public void StartQuestsBlinking()
    {
        (isBlinking, QuestsDot.Active, QuestsDot.Alpha) = (true, true, 0);
        // Ends a blink loop already running; otherwise a second call would leave two loops driving
        // the same dot.
        StopAll();
        Blink();
    }

    public void StopQuestsBlinking()
    {
        // Cleared so that the next OnEnable does not start the blinking again.
        isBlinking = false;
        StopAll();
        this.Sequence().Append(QuestsDot.FadeTo(1, 0.2f)).OnComplete(() => QuestsDot.Active = false);
    }

    protected override void OnEnable()
    {
        (shortcuts.Alpha, shortcuts.Y, QuestsDot.Active) = (0, FoldedRise, false);
        // The shortcuts were just put in their folded state, so they unfold at each enabling, even
        // if the player had closed them.
        SetOpen(true);
        if (isBlinking)
        {
            StartQuestsBlinking();
        }
    }

    // The dot rests between blinks, so that a screen left alone is not drawn over and over.
    private void Blink()
    {
        // The fade out is scaled by the current alpha: instant on the first blink, which starts at
        // 0, and 0.8 s once the dot is lit.
        this.Sequence()
            .Append(QuestsDot.FadeTo(0, BlinkFade * QuestsDot.Alpha).SetEase(Ease.InOutSine))
            .Append(QuestsDot.FadeTo(1, BlinkFade).SetEase(Ease.InOutSine));
        // Each blink schedules the next, 5 s from its own start, until StopAll breaks the chain.
        After(BlinkEvery, Blink);
    }

    private void SetOpen(bool open)
    {
        (isOpen, indicator.Active, shortcuts.IgnoresPointer) = (open, !open, !open);
        BurgerButton.Icon.Sprite = new Sprite(open ? "icons/chevron-up" : "icons/menu");
        // A quick second press then turns the fold around from where it stands, without two tweens
        // pulling against each other.
        shortcuts.KillTweens();
        shortcuts.FadeTo(open ? 1 : 0, FoldSeconds);
        shortcuts.MoveToY(open ? 0 : FoldedRise, FoldSeconds);
    }
}
