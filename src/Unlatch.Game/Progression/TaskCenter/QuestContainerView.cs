/*
 * Shows one quest level as a pooled card and passes its claim and skip presses on through events.
 * Showing comes first: it sets the level and rewards and takes a row from the pool for each quest.
 * SetState can then be called whenever progress changes, and restyles the card from three flags.
 * OnPush gives the rows back and drops the subscribers, so a card that is used again needs
 * Showing, SetState and new handlers.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.TaskCenter;

/// <summary>One quest level as a card: its reward, its quests, and whether it is finished, open or still locked.</summary>
public sealed class QuestContainerView(ViewPool pool) : ViewPoolable
{
    private const float RestingAlpha = 0.6f;

    private readonly Panel card = new();
    private readonly Medal medal = new(116);
    private readonly Label levelTMP = Labels.Heading().Left();
    private readonly RewardsRow rewards = new(iconSize: 48);
    private readonly Column questContainer = new(12);
    private readonly ActionButton claimButton = new(Loc.Get("Quests/CLAIM")) { Silent = true };
    private readonly Pill finishedPanel = new(Loc.Get("Quests/FINISHED"), Palette.Green);
    private readonly Row lockedPanel = new(12, Align.Center);
    private readonly Label lockedText = Labels.Quiet();
    /// <summary>
    /// The current flag that the rows were last drawn with. Showing draws them as not current and
    /// resets this to match, so SetState can tell when they are out of date.
    /// </summary>
    private bool showsCurrent;

    /// <summary>The claim button was pressed.</summary>
    public event Action<QuestContainerView>? OnClick;

    public event Action<QuestSO>? OnSkip;

    public int Level { get; private set; }

    public QuestContainerView Showing(LevelQuestsSO.QuestData level)
    {
        (Level, showsCurrent) = (level.Level, false);
        levelTMP.Text = Loc.Format("Quests/LEVEL", Level);
        // Names the level before this one, so the card for level 5 mentions level 4.
        lockedText.Text = Loc.Format("Quests/LOCKED", Level - 1);
        rewards.Show(level.AmountOf);
        foreach (var quest in level.Quests)
        {
            var row = pool.Pop<QuestView>(Consts.ViewPool.Quest, questContainer);
            row.Show(quest, isCurrentLevel: false);
            // OnSkip is read at the moment of the press, so a handler added after Showing, as
            // TaskCenterWindow does, is still reached.
            row.OnClick += skipped => OnSkip?.Invoke(skipped);
        }

        return this;
    }

    /// <summary>
    /// Finished is tested before current, because a current level whose reward has been claimed is
    /// both: it gets the green look and faded quests. The locked panel is for levels that are
    /// neither.
    /// </summary>
    public void SetState(bool isCurrent, bool isFinished, bool canClaim)
    {
        (card.Style, var metal) = isFinished ? (Look.Panel with { Stroke = Palette.Green.WithAlpha(0.45f) }, Medal.Metal.Green)
            : isCurrent ? (Look.Lit(Palette.Gold) with { Fill = Palette.Raised.Lighter(0.05f), FillEnd = Palette.Raised }, Medal.Metal.Gold)
            : (Look.Panel, Medal.Metal.Iron);
        medal.Show(Level, metal);
        (claimButton.Active, claimButton.Interactable) = (isCurrent, canClaim);
        (finishedPanel.Active, lockedPanel.Active) = (isFinished, !isCurrent && !isFinished);
        questContainer.Alpha = isCurrent && !isFinished ? 1 : RestingAlpha;
        rewards.Alpha = isFinished ? RestingAlpha : 1;

        // Rows are redrawn only when the flag flips, so repeated calls with the same state leave
        // them alone.
        if (isCurrent != showsCurrent)
        {
            showsCurrent = isCurrent;
            foreach (var row in questContainer.OfType<QuestView>())
            {
                row.Show(row.CurrentData!, isCurrent);
            }
        }
    }

    public override void OnPush()
    {
        // The rows are pooled separately from the card. If they stayed, the next Showing would add
        // its rows below the old ones.
        pool.PushChildren(questContainer);
        (OnClick, OnSkip) = (null, null);
    }

    protected override Node Build()
    {
        // Reads OnClick when pressed, so clearing that event in OnPush silences the button without
        // undoing this link.
        claimButton.Clicked += () => OnClick?.Invoke(this);
        return card.With(
            new Row(Space.Small) { medal, new Column(2, Align.Center) { new Row { levelTMP.Flex(), finishedPanel }, rewards }.Flex() },
            questContainer,
            claimButton,
            lockedPanel.With(new Image("icons/lock", Palette.Quiet).Sized(40), lockedText));
    }
}
