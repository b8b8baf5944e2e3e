/*
 * Shows one quest and passes each press to the owner's callback, without claiming or skipping
 * anything itself. The row keeps no copy of the quest's state, so the owner calls Refresh after a
 * change to redraw it from Quest. PlayCompletion shrinks the row, moves it to the end of its
 * parent Column and lets it grow again.
 */
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Progression.LevelQuests;
using static System.FormattableString;

namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>One daily quest as a row: its progress, its crowns, and a button that claims or skips it.</summary>
public sealed class QuestProgressItemView : Box
{
    private const float MoveSeconds = 0.75f;

    private readonly Label titleText = Labels.Body().Left().Wrapped();
    private readonly QuestProgressLine progress = new();
    private readonly Label rewardPointsText = Labels.Strong(color: Palette.Gold);
    private readonly ActionButton actionButton = new(height: 92);
    private readonly Image checkmark = new("quests/done");
    private readonly Row content = new(Space.Small, padding: new Padding(Space.Small, 0, 20, 0));

    public QuestProgressItemView(DailyQuestInstance quest, Action<QuestProgressItemView> onPressed)
        : base(Look.Panel)
    {
        Quest = quest;
        titleText.Text = Loc.Get(quest.Config.LocalizationKey);
        rewardPointsText.Text = Invariant($"{quest.Config.RewardPoints}");
        actionButton.Clicked += () => onPressed(this);
        this.Tall(156).With(content.With(
            new Image(quest.Config.Icon).Sized(108),
            new Column(4, Align.Center) { titleText, progress }.Flex(),
            new Column(-4, Align.Center) { CrownTransform.Sized(60), rewardPointsText }.Wide(84),
            new Node { actionButton, checkmark.Sized(76) }.Wide(210)));
        NodeNames.FromFields(this);
        // Runs last because it reads Quest and sets up the nodes built above.
        Refresh();
    }

    public DailyQuestInstance Quest { get; }

    /// <summary>Where the row's crowns take off.</summary>
    public Image CrownTransform { get; } = new("quests/crown");

    public void Refresh()
    {
        // A quest that is neither in progress nor claimed is ready to claim: it gets the gold
        // button and a lit panel. One in progress offers the skip, and a claimed one swaps the
        // button for the check mark.
        var (isOpen, isClaimed) = (Quest.State == DailyQuestState.InProgress, Quest.State == DailyQuestState.Claimed);
        progress.Show(Quest.CurrentProgress, Quest.Config.TargetAmount);
        (actionButton.Text, actionButton.Tone) = isOpen ? (Loc.Get("Quests/SKIP"), Tone.Slate) : (Loc.Get("DailyTasks/CLAIM"), Tone.Gold);
        (actionButton.Active, actionButton.Silent, checkmark.Active) = (!isClaimed, !isOpen, isClaimed);
        Style = isOpen || isClaimed ? Look.Panel : Look.Lit(Palette.Gold);
        content.Alpha = isClaimed ? 0.55f : 1;
    }

    /// <summary>Shrinks away, and comes back at the end of the list.</summary>
    public void PlayCompletion() => this.Sequence()
        .Append(this.ScaleTo(0, MoveSeconds).SetEase(Ease.InBack))
        .AppendCallback(MoveToEnd)
        .Append(this.ScaleTo(1, MoveSeconds).SetEase(Ease.OutBack));

    /// <summary>
    /// Killing the tweens midway can leave the row shrunken, or offset by another row's move, so
    /// both values are put back. Its place in the list stays as it is.
    /// </summary>
    public void StopCompletion()
    {
        KillTweens();
        (Scale, Y) = (Vector2.One, 0);
    }

    // The rows beneath slide up into the gap instead of jumping.
    private void MoveToEnd()
    {
        // The row must be a direct child of a Column, or this cast or the use of its result
        // throws.
        var list = (Column)Parent!;
        foreach (var below in list.Children.SkipWhile(row => row != this).Skip(1))
        {
            // The layout will move these rows up by one place, so this offset first holds them
            // where they were. With a height of 156 and a gap of 12 it is -168. Subtracting,
            // rather than assigning, keeps what is left of a slide still under way.
            below.Y -= Height + list.Gap;
            below.MoveToY(0, 0.25f);
        }

        // Reorders the parent's children, so it waits until the loop over them has ended.
        BringToFront();
    }
}
