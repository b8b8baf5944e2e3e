/*
 * Draws one chest with its point value and a bubble of rewards, placed along the bar by its share.
 * SetState stores the state, recolours the parts and calls Rock when the chest becomes claimable
 * or stops being so. The rocking runs as a loop on treasureImage, while the claim's sequence runs
 * on the chest itself. ShowRewards and HideRewards kill the chest's own tweens first, so a claim
 * still playing cannot alter the bubble afterwards.
 */
using Unlatch.Game.Common;
using Unlatch.Shared.Config;
using static System.FormattableString;

namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>A chest above the bar of the day's points. It rocks while it waits to be opened, and can show what it holds.</summary>
public sealed class MilestoneItemView : Node
{
    public const float TrackHeight = 220;

    private const float ChestSize = 156;
    private const float RockDegrees = 12;

    private static readonly Sprite DefaultSprite = new("items/chest-closed");
    private static readonly Sprite ClaimedSprite = new("items/chest-open");

    private readonly Pressable button = new();
    private readonly Glow glow = new(Palette.Gold.WithAlpha(0.85f));
    private readonly Image treasureImage = new();
    private readonly Image checkMark = new("quests/done");
    private readonly Pill countText;
    private readonly Particles sparkAnim = new(new ParticleStyle { Size = 40, Speed = 1000, Spread = 200 });
    private readonly Box rewardsContainer = new(Look.Raised with { Stroke = Palette.Gold, StrokeWidth = 3 });
    private readonly float shakeWaitTime;
    private MilestoneState state;

    /// <param name="config">What opens the chest, and what it holds.</param>
    /// <param name="share">Where it stands along the bar, from 0 to 1.</param>
    /// <param name="onPressed">Called for every press, whatever the state.</param>
    public MilestoneItemView(MilestoneRewardConfig config, float share, Action<MilestoneItemView> onPressed)
    {
        Config = config;
        // Drawn once for each chest, so that chests claimable at the same time tend to rock out of
        // step.
        shakeWaitTime = Runtime.Random.Range(1f, 5f);
        countText = new Pill(Invariant($"{config.MilestoneValue}"), height: 56);
        button.Clicked += () => onPressed(this);

        // The bubble leans away from the nearer end of the bar, so that it stays on the screen.
        rewardsContainer.With(new Row(padding: new Padding(Space.Small, 12)) { config.Rewards.Select(RewardSlot) }, BubbleTail(share))
            .At(new Vector2(share, 0), 0, TrackHeight + Space.Tiny).Overlay().Hidden();
        this.Sized(ChestSize, TrackHeight).With(
            button.Sized(ChestSize).At(Anchor.Top).With(glow.Sized(260), treasureImage, checkMark.Sized(60).At(Anchor.BottomRight), sparkAnim),
            countText.At(Anchor.Bottom),
            rewardsContainer);
        // Both anchors get the same point, so a share of 0.4 puts the chest 40% along its parent,
        // at half its height.
        AnchorMin = AnchorMax = new Vector2(share, 0.5f);
        NodeNames.FromFields(this);
    }

    public MilestoneRewardConfig Config { get; }

    public bool ShowsRewards => rewardsContainer.Active;

    public void SetState(MilestoneState next)
    {
        // Read before the field is overwritten, since the change between old and new decides
        // whether Rock runs.
        var wasReady = state == MilestoneState.AvailableToClaim;
        var isReady = next == MilestoneState.AvailableToClaim;
        state = next;
        treasureImage.Sprite = next == MilestoneState.Claimed ? ClaimedSprite : DefaultSprite;
        treasureImage.Color = isReady ? Color.White : Palette.Quiet.Lighter(0.25f);
        (glow.Active, button.Silent, checkMark.Active) = (isReady, isReady, next == MilestoneState.Claimed);
        countText.Color = next == MilestoneState.NotReached ? Palette.Quiet : Palette.Gold;
        countText.Style = countText.Style with { Fill = Palette.Bar };
        // Rock sets the chest upright and restarts its loop, so a repeated state must not reach
        // it, or a rocking chest would jump at every refresh.
        if (isReady != wasReady)
        {
            Rock();
        }
    }

    /// <summary>Springs open, and a moment later shows what it gave for a few seconds.</summary>
    public void PlayClaim()
    {
        // Comes first because leaving the claimable state runs Rock, which kills the tweens of
        // treasureImage and would take the punch below with them.
        SetState(MilestoneState.Claimed);
        treasureImage.Punch(0.35f, 0.5f);
        sparkAnim.Burst(40, Palette.Gold);
        // The bubble appears after 0.8 seconds, starts to fade at 3.8 and is gone at 4.2. The
        // callback is PopUpRewards and not ShowRewards, whose KillTweens would end this very
        // sequence.
        this.Sequence()
            .AppendInterval(0.8f)
            .AppendCallback(PopUpRewards)
            .AppendInterval(3)
            .Append(rewardsContainer.FadeTo(0, 0.4f).SetEase(Ease.InOutQuad))
            .OnComplete(HideRewards);
    }

    public void ShowRewards()
    {
        // Ends a claim's sequence that is still running, since its fade and its final HideRewards
        // would otherwise close the bubble that opens here.
        KillTweens();
        PopUpRewards();
    }

    public void HideRewards()
    {
        KillTweens();
        rewardsContainer.Active = false;
    }

    /// <summary>
    /// Rock starts nothing while the chest is not shown, so a chest that became claimable in the
    /// meantime begins to rock here.
    /// </summary>
    protected override void OnEnable() => Rock();

    /// <summary>
    /// An entry with an amount of 0 gets a wide picture without a number. The others get a picture
    /// over their amount, with a dollar sign for cash alone.
    /// </summary>
    private static Node RewardSlot(RewardEntry entry) => entry.Amount == 0
        ? new Image(entry.Icon).Sized(190, 132).Named("iconForWeapon")
        : new Column
        {
            new Image(entry.Icon).Sized(92),
            Labels.Strong((entry.Type == RewardType.Cash ? "$" : "") + entry.Amount.ConvertToCustomStr()).Named("amount"),
        }.Wide(124);

    /// <summary>
    /// The offset draws the tail inwards from the bubble's ends: 54 at share 0, nothing at 0.5 and
    /// -54 at share 1.
    /// </summary>
    private static Image BubbleTail(float share) =>
        new Image("quests/bubble-tail").Sized(48, 24).At(new Vector2(share, 0), (0.5f - share) * (ChestSize - 48), -21).Overlay();

    /// <summary>
    /// Restores the full alpha, because the fade after an earlier claim leaves the bubble at 0.
    /// </summary>
    private void PopUpRewards()
    {
        (rewardsContainer.Active, rewardsContainer.Alpha, rewardsContainer.Scale) = (true, 1, new Vector2(0.6f));
        rewardsContainer.ScaleTo(1, 0.2f).SetEase(Ease.OutBack);
    }

    private void Rock()
    {
        // The loop has no end of its own, and killing it can leave the chest tilted, hence the
        // upright reset that follows.
        treasureImage.KillTweens();
        (treasureImage.Rotation, treasureImage.Scale) = (0, Vector2.One);
        if (state == MilestoneState.AvailableToClaim && IsShown)
        {
            // One round is a second of movement and the chest's own wait of 1 to 5 seconds, so it
            // repeats every 2 to 6 seconds.
            treasureImage.Sequence()
                .Append(treasureImage.RotateTo(-RockDegrees, 0.3f).SetEase(Ease.InOutSine))
                .Append(treasureImage.RotateTo(RockDegrees, 0.4f).SetEase(Ease.InOutSine))
                .Append(treasureImage.RotateTo(0, 0.3f).SetEase(Ease.InOutSine))
                .AppendInterval(shakeWaitTime)
                .SetLoops(-1);
        }
    }
}
