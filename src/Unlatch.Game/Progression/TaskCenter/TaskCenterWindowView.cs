/*
 * Lays out the quest levels in a scrolling list under a progress header, and marks a finished
 * level with a burst. LayOut fills the list from pooled containers and keeps them in a field,
 * which ScrollTo later searches, so a level can be scrolled to only after it was laid out.
 * SetFinishedLevels and Celebrate update the header and the burst without touching the list.
 */
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.TaskCenter.TaskCenterWindow;

namespace Unlatch.Game.Progression.TaskCenter;

[WindowTemplate(WindowType.TaskCenterWindow)]
public sealed class TaskCenterWindowView : Presenter.View<TaskCenterWindow, BtnClick>
{
    private const float PauseBeforeNextLevel = 0.7f;

    private readonly IconButton closeButton = IconButton.Back();
    private readonly Label finishedText = Labels.Heading().Left();
    private readonly ProgressBar ladderProgress = new(Palette.Gold, 30);
    private readonly ScrollView scroll = new();
    private readonly Column parentContainer = new(Space.Medium, padding: new Padding(Space.Margin, Space.Medium, Space.Margin, Space.Large));
    private readonly GainBurst gain = GainBurst.Dollars();
    private readonly ViewPoolablesVisibilityHandler visibility;
    /// <summary>
    /// Holds the rows of the latest LayOut. Empty until then, so an early ScrollTo finds no target
    /// and does nothing.
    /// </summary>
    private QuestContainerView[] containers = [];

    public TaskCenterWindowView() => visibility = new ViewPoolablesVisibilityHandler(scroll);

    public override void Initialize() => closeButton.Publishes(Event1, Buttons.Close);

    public IReadOnlyList<QuestContainerView> LayOut(IEnumerable<LevelQuestsSO.QuestData> levels)
    {
        // The old rows go back to the pool first, or they would stay in the column beside the new
        // ones.
        Infrastructure.ViewPool.PushChildren(parentContainer);
        // The spread runs the lazy query once, so each level pops a single container, and the
        // field and the caller share the same instances.
        containers = [.. levels.Select(level => Infrastructure.ViewPool.Pop<QuestContainerView>(parentContainer).Showing(level))];
        visibility.Run(containers);
        return containers;
    }

    public void SetFinishedLevels(int finished, int all)
    {
        finishedText.Text = Loc.Format("Quests/LEVELS_DONE", finished, all);
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give
        // 0.
        ladderProgress.Show((float)finished / all);
    }

    public void ScrollTo(int level, bool glide)
    {
        if (Array.Find(containers, container => container.Level == level) is not { } target)
        {
            return;
        }

        if (glide)
        {
            // The offset is read when the pause ends, not when it starts, so the glide aims at
            // where the row is by then.
            After(PauseBeforeNextLevel, () => scroll.GlideTo(scroll.OffsetOf(target)));
        }
        else
        {
            scroll.JumpTo(scroll.OffsetOf(target));
        }
    }

    public void Celebrate(QuestContainerView container)
    {
        gain.Position = PositionOf(container);
        gain.Play(Loc.Format("Quests/LEVEL_FINISHED", container.Level));
    }

    protected override Node Build() => new Node
    {
        new Screen("Quests/TITLE", closeButton)
        {
            new Row(Space.Medium, padding: new Padding(Space.Small, 0))
            {
                new Node { new Glow(Palette.Gold.WithAlpha(0.4f)).Sized(240), new Image("quests/scroll") }.Sized(140),
                new Column(Space.Small, Align.Center) { finishedText, ladderProgress }.Flex(),
            },
            new Node
            {
                scroll.With(parentContainer),
                new Box(Palette.Line).DockTop(Space.Line),
                new EdgeFade(Anchor.Bottom, 60),
            }.Inset(-Space.Margin, 0, -Space.Margin, -Space.Medium).Flex(),
        },
        gain,
    };
}
