/*
 * Shows one reward and works out its look from three inputs: the reward, whether its tier is
 * unlocked, and whether it has been claimed. Show sets every part that depends on them, so a
 * reused card carries nothing over from its last reward. A press on the collect button only raises
 * Collected; the card changes to its claimed look when its owner calls MarkClaimed.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>One reward of a tier: locked, waiting to be collected, or ticked off.</summary>
public sealed class BattlePassRewardCard : Box
{
    private readonly Glow glow = new(Color.Clear);
    private readonly Node mount = new() { ClipRadius = Space.Corner };
    private readonly Label amountText = Labels.Title().Left();
    private readonly Label captionText = Labels.Small(color: Palette.Soft).Left();
    private readonly ActionButton collectButton = new(Loc.Get("BattlePass/COLLECT"), height: 72) { Silent = true };
    private readonly Image lockIcon = new("icons/lock", Palette.Quiet);
    private readonly Image tick = new("quests/done");
    private readonly Row content = new(Space.Tiny, padding: new Padding(12, 0, 18, 0));

    public BattlePassRewardCard()
        : base(Look.Panel)
    {
        collectButton.Clicked += () => Collected?.Invoke();
        this.With(
            content.With(
                new Node { glow.Sized(200), mount.With(Picture) }.Wide(184),
                new Column(6, Align.Center) { new Column(-6) { amountText, captionText }, collectButton }.Flex()),
            lockIcon.Sized(40).At(Anchor.TopRight, -14, -14).Overlay(),
            tick.Sized(52).At(Anchor.TopRight, -10, -10).Overlay());
        NodeNames.FromFields(this);
    }

    public event Action? Collected;

    public RewardLook Reward { get; private set; }

    public Image Picture { get; } = new();

    /// <summary>
    /// Reads the button's own visibility instead of a second flag, so after Show it is true just
    /// for a reward that is unlocked and unclaimed.
    /// </summary>
    public bool IsWaiting => collectButton.Active;

    public void Show(RewardLook reward, bool isUnlocked, bool isClaimed)
    {
        Reward = reward;
        Picture.Sprite = reward.Picture;
        mount.Sized(reward.Type == RewardType.Skin ? 190 : 136).Clips = reward.Type == RewardType.Avatar;
        (amountText.Text, captionText.Text) = (reward.Title, reward.Caption);
        (amountText.FontSize, amountText.Color) = reward.IsItem ? (32, Palette.Text) : (54, reward.Color.Lighter(0.2f));
        (lockIcon.Active, tick.Active, collectButton.Active) = (!isUnlocked, isClaimed, isUnlocked && !isClaimed);

        // IsWaiting depends on the button state set just above, so the plate and the glow must be
        // worked out after it.
        var plate = IsWaiting ? Look.Lit(reward.Color) : Look.Panel;
        Style = reward.IsItem ? plate with { FillEnd = Color.Lerp(Palette.Panel, reward.Color, 0.25f), Bar = reward.Color, BarHeight = 8 } : plate;
        // A claimed reward has no glow; a locked one that is not an item gets 0.3, and the same
        // one gets 0.7 once it waits to be collected.
        glow.Color = reward.Color.WithAlpha(isClaimed ? 0 : IsWaiting || reward.IsItem ? 0.7f : 0.3f);
        (content.Alpha, tick.Scale) = (isClaimed ? 0.45f : 1, Vector2.One);
    }

    public void MarkClaimed()
    {
        // Needs an earlier Show, whose reward it reuses. The punch comes after, because Show
        // activates the tick and sets its scale back to one.
        Show(Reward, isUnlocked: true, isClaimed: true);
        tick.Punch(0.6f, 0.45f);
    }
}
