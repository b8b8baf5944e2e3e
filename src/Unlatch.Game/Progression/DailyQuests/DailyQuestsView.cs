/*
 * Shows the day's quests as a scrolling list and the chests along a bar of points, and leaves all
 * decisions to its callers. SetUpQuests and SetUpChests create the rows and chests, and the other
 * methods only update what these have made. Presses go out through the callbacks given at set-up.
 * Points are shown twice, as a counted number and as the fill of the bar, and SetPoints keeps the
 * two together.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.UiFramework;
using static System.FormattableString;
using static Unlatch.Game.Progression.DailyQuests.DailyQuestsWindow;

namespace Unlatch.Game.Progression.DailyQuests;

[WindowTemplate(WindowType.DailyQuests)]
public sealed class DailyQuestsView : Presenter.View<DailyQuestsWindow, BtnClick>
{
    /// <summary>
    /// The points that fill the bar, and also the scale on which the chests are placed.
    /// </summary>
    private const float MaxPoints = 100;
    private const float FillSeconds = 0.8f;

    private readonly IconButton backButton = IconButton.Back();
    private readonly Label timer = Labels.Body(color: Palette.Sky);
    private readonly Image crownTargetPoint = new("quests/crown");
    private readonly Label crownCount = Labels.Display(color: Palette.Gold).Left();
    private readonly ProgressBar milestoneProgressBar = new(Palette.Gold, 30) { Track = Look.Well };
    private readonly Node chestTrack = new();
    private readonly ScrollView scroll = new();
    private readonly Column list = new(Space.Small, padding: new Padding(Space.Margin, Space.Medium, Space.Margin, Space.Large));
    private readonly CrownFlight flyingCrowns = new();
    private readonly List<QuestProgressItemView> questItems = [];
    private readonly List<MilestoneItemView> milestoneItems = [];
    private readonly Counter points;

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to another instance field
    /// such as crownCount.
    /// </summary>
    public DailyQuestsView() => points = new Counter(crownCount, total => Invariant($"{total:0}"));

    public override void Initialize() => backButton.Publishes(Event1, Buttons.Back);

    public override void OnPush() => ClosePreview();

    /// <summary>
    /// Adds to the rows already there and replaces none, so each quest should be passed in only
    /// once.
    /// </summary>
    public void SetUpQuests(IEnumerable<DailyQuestInstance> quests, Action<QuestProgressItemView> onPressed)
    {
        questItems.AddRange(quests.Select(quest => new QuestProgressItemView(quest, onPressed).Named(nameof(questItems))));
        list.Add(questItems);
    }

    public void SetUpChests(IEnumerable<MilestoneRewardConfig> chests, Action<MilestoneItemView> onPressed)
    {
        // A chest at 50 points gets the share 0.5, on the same scale that SetPoints uses for the
        // fill.
        milestoneItems.AddRange(chests.Select(
            chest => new MilestoneItemView(chest, chest.MilestoneValue / MaxPoints, onPressed).Named(nameof(milestoneItems))));
        chestTrack.Add(milestoneItems);
    }

    /// <summary>Puts the claimed quests last, and brings the first one that waits to be claimed into sight.</summary>
    public void ArrangeQuests()
    {
        // The sort is stable and puts false before true, so quests keep their order within each
        // group. Bringing each row to the front in turn leaves the children in exactly this order.
        foreach (var row in questItems.OrderBy(row => row.Quest.State == DailyQuestState.Claimed))
        {
            row.StopCompletion();
            row.BringToFront();
        }

        // Scrolls to the top when no quest is waiting.
        scroll.JumpTo(questItems.Find(row => row.Quest.State == DailyQuestState.CompletedNotClaimed) is { } ready ? scroll.OffsetOf(ready) : 0);
    }

    /// <summary>
    /// Rows are matched by reference, which works because the service changes its quest objects in
    /// place. A quest without a row is ignored.
    /// </summary>
    public void RefreshQuest(DailyQuestInstance quest) => questItems.Find(row => row.Quest == quest)?.Refresh();

    public void SetChestStates(Func<MilestoneRewardConfig, MilestoneState> stateOf) =>
        milestoneItems.ForEach(chest => chest.SetState(stateOf(chest.Config)));

    /// <summary>
    /// Seconds are dropped, not rounded: 3725 seconds show as 01 and 02.
    /// </summary>
    public void SetTimeLeft(float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        timer.Text = Loc.Format(Consts.LocalizeString.DAILY_TASKS_TIMER_RESET, Invariant($"{left.Hours:D2}"), Invariant($"{left.Minutes:D2}"));
    }

    public void SetPoints(int total, bool instantly)
    {
        // The fill stops at full while the number goes on: 130 points show 130 beside a full bar.
        var share = Math.Min(total / MaxPoints, 1);
        points.Show(total, animate: !instantly);
        // An earlier fill that is still running would otherwise keep writing its own values over
        // the new ones.
        milestoneProgressBar.KillTweens();
        if (instantly || !IsShown)
        {
            milestoneProgressBar.Value = share;
        }
        else
        {
            // Starts from the present fill, so a second claim during the animation carries on
            // without a jump.
            milestoneProgressBar.Animate(milestoneProgressBar.Value, share, FillSeconds, value => milestoneProgressBar.Value = value).SetEase(Ease.OutQuad);
        }
    }

    public void FlyCrowns(QuestProgressItemView row, int count) => flyingCrowns.Fly(count, row.CrownTransform, crownTargetPoint);

    public void TogglePreview(MilestoneItemView chest)
    {
        // Has to be read before ClosePreview, which hides the rewards of this chest too. Without
        // it, a second press would open the preview again instead of closing it.
        var wasOpen = chest.ShowsRewards;
        ClosePreview();
        if (!wasOpen)
        {
            chest.ShowRewards();
        }
    }

    public void ClosePreview() => milestoneItems.ForEach(chest => chest.HideRewards());

    /// <summary>
    /// The crowns are the last child and lie over the whole screen, so they can fly from a row in
    /// the list up to the total.
    /// </summary>
    protected override Node Build() => new Node
    {
        new Screen(new Column(0, Align.Center) { Labels.Title(Loc.Get("DailyTasks/TITLE")), timer }, backButton, Palette.Violet)
        {
            new Panel(Look.Lit(Palette.Violet) with { Glow = Palette.Violet.WithAlpha(0.25f), GlowReach = 1.3f }, gap: 0)
            {
                new Row(Space.Small)
                {
                    new Node { new Glow(Palette.Gold.WithAlpha(0.45f)).Sized(220), crownTargetPoint }.Sized(124),
                    crownCount.Wide(170),
                    Labels.Body(Loc.Get("DailyTasks/HINT"), Palette.Soft).Wrapped().Right().Flex(),
                }.Tall(140),
                new Node { chestTrack.Inset(Space.Small, 0, 70, 0).With(milestoneProgressBar.DockBottom(30, 13)) }.Tall(MilestoneItemView.TrackHeight),
            },
            new Node { scroll.With(list), new EdgeFade(Anchor.Bottom, 60) }.Inset(-Space.Margin, -Space.Medium).Flex(),
        },
        flyingCrowns,
    };
}
