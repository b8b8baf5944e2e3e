/*
 * Shows one quest level as pooled rows above its reward and claim button. Show fills the rows and
 * the reward or hides the panel, and SetClaimState sets the button separately, so the owner calls
 * both when the level changes. Presses leave through ClaimClicked and SkipClicked; nothing is
 * claimed or skipped here.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>The quest level that the player is on, with its reward and the button that claims it.</summary>
public sealed class CurrentQuestsPanel : Column
{
    private readonly ViewPool pool;
    private readonly SectionHeader header = new();
    private readonly Column rows = new(Space.Tiny);
    private readonly RewardsRow rewards = new();
    private readonly ActionButton claimButton = new(height: Space.Control) { Silent = true };

    public CurrentQuestsPanel(ViewPool pool)
        : base(Space.Medium)
    {
        this.pool = pool;
        this.With(header, new Panel(padding: Space.Small) { rows, new Row(Space.Small, padding: new Padding(Space.Tiny, 0, 0, 0)) { rewards.Flex(), claimButton.Wide(300) } });
        NodeNames.FromFields(this);
    }

    /// <summary>
    /// Hands subscribers straight to the button, so they can come and go at any time, unlike those
    /// of SkipClicked.
    /// </summary>
    public event Action? ClaimClicked { add => claimButton.Clicked += value; remove => claimButton.Clicked -= value; }

    public event Action<QuestSO>? SkipClicked;

    public void Show(LevelQuestsSO.QuestData? level)
    {
        // Done before the null check, so a hidden panel holds no rows from the pool.
        pool.PushChildren(rows);
        Active = level is not null;
        if (level is null)
        {
            return;
        }

        header.Label.Text = Loc.Format("Profile/QUESTS", level.Level);
        rewards.Show(level.AmountOf);
        foreach (var quest in level.Quests)
        {
            var row = pool.Pop<QuestView>(Consts.ViewPool.Quest, rows);
            row.Show(quest, isCurrentLevel: true);
            // Adds the handlers present now, so SkipClicked must be subscribed before Show for
            // these rows to report presses.
            row.OnClick += SkipClicked;
        }
    }

    /// <summary>
    /// The two flags are independent: canClaim only enables the button, and isClaimed only picks
    /// its text. With both false it reads as a claim that cannot be pressed yet.
    /// </summary>
    public void SetClaimState(bool canClaim, bool isClaimed) =>
        (claimButton.Interactable, claimButton.Text) = (canClaim, Loc.Get(isClaimed ? "Profile/CLAIMED" : "Profile/CLAIM"));
}
