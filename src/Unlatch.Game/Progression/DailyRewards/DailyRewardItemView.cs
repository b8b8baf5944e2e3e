/*
 * Shows one calendar day as a pooled card whose look follows the day's state. Show fills the card
 * and picks what its footer offers, and ShowCountdown supplies the time to the labels that need
 * it. A press only raises OnRewardClaimed; the listener decides on the claim, redraws the card and
 * may then call Stamp. Returning the card to the pool drops its listeners, so they must subscribe
 * again when it is reused.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;
using static System.FormattableString;

namespace Unlatch.Game.Progression.DailyRewards;

/// <summary>One day of the calendar. The whole card is its claim button.</summary>
[PooledAs(Consts.ViewPool.RewardItemView)]
public sealed class DailyRewardItemView(ViewPool viewPool, ISoundManager sounds) : ViewPoolable
{
    private const float FooterHeight = 80;
    private const float CollectedAlpha = 0.3f;
    private const float BeckonSeconds = 3;

    /// <summary>
    /// Silent because Claim plays a sound of its own. The full DisabledAlpha keeps a card that
    /// cannot be pressed from fading as a whole.
    /// </summary>
    private readonly Pressable claimButton = new() { Silent = true, DisabledAlpha = 1 };
    private readonly Box background = new(Look.Panel);
    private readonly Rays rays = new(Palette.Gold.Lighter(0.2f), 1000);
    private readonly Label titleText = new Label("", 34, FontWeight.ExtraBold, Palette.Text).Shadowed();
    private readonly Row rewardContainer = new(Space.Small, padding: new Padding(Space.Small, 0));
    private readonly Label descriptionText = Labels.Body(color: Palette.Soft);
    /// <summary>
    /// Only looks like a button: it ignores the pointer, so that a press on it reaches the card's
    /// own claimButton.
    /// </summary>
    private readonly ActionButton claimFrame = new(Loc.Get("DailyRewards/CLAIM"), height: FooterHeight) { IgnoresPointer = true };
    private readonly ActionButton timeOrAdFrame = new(tone: Tone.Sky, height: FooterHeight) { IgnoresPointer = true };
    private readonly Box timeFrame = new(Look.Well);
    private readonly Label afterTimeText = Labels.Strong(color: Palette.Gold);
    private readonly Image checkMark = new("gifts/stamp");
    /// <summary>
    /// An empty day until the first Show, so that the methods that read it never meet null.
    /// </summary>
    private DailyReward day = new();

    /// <summary>Carries the day's id, and whether it takes an advert.</summary>
    public event Action<string, bool>? OnRewardClaimed;

    /// <summary>The week's grand prize, in richer colours.</summary>
    public bool IsSpecial { get; set; }

    public void Show(DailyReward shown)
    {
        day = shown;
        var state = day.State;
        var isCollected = state == RewardState.Collected;
        titleText.Text = Invariant($"{Loc.Get(Consts.LocalizeString.DayLocalizePath)} {day.Day}");
        descriptionText.Text = Loc.Get(Consts.LocalizeString.DescrLocalizePath + day.Descr);
        // The footer's nodes share one place, so the state picks which is seen: this frame for a
        // free claim, the next for an advert, the time for a wait, and the description for a
        // collected or merely active day.
        claimFrame.Active = rays.Active = state == RewardState.AvailableForClaim;
        timeOrAdFrame.Active = state == RewardState.AvailableAfterAds;
        timeFrame.Active = state == RewardState.AvailableAfterTime;
        descriptionText.Active = isCollected || state == RewardState.Active;
        // Reads the two flags set just above, so it has to follow them. A day that waits for
        // midnight cannot be pressed.
        claimButton.Interactable = claimFrame.Active || timeOrAdFrame.Active;
        (checkMark.Active, checkMark.Scale, checkMark.Alpha) = (isCollected, Vector2.One, 1);
        rewardContainer.Alpha = descriptionText.Alpha = isCollected ? CollectedAlpha : 1;
        // Plate reads IsSpecial and the stored day. A later change to IsSpecial therefore shows
        // only after another Show.
        background.Style = Plate(state);

        // Gives back the frames of the previous call before taking new ones, or each redraw would
        // add to the row.
        viewPool.PushChildren(rewardContainer);
        // Leaves out the reward types that the calendar does not pay, so the card promises nothing
        // that a claim would skip.
        foreach (var reward in day.Rewards.Where(DailyCalendar.IsGranted))
        {
            viewPool.Pop<DailyRewardFrameView>(Consts.ViewPool.RewardFrameView, rewardContainer).Show(reward);
        }
    }

    /// <summary>
    /// Fills both labels whatever the state, as Show alone decides which of them is visible.
    /// </summary>
    public void ShowCountdown(string time) =>
        (afterTimeText.Text, timeOrAdFrame.Text) = ($"<sprite name=icons/clock> {time}", Loc.Format("DailyRewards/TIME_OR", time, "<sprite name=ad>"));

    /// <summary>Brings the check mark down on a day that has just been claimed.</summary>
    public void Stamp()
    {
        (checkMark.Scale, checkMark.Alpha) = (new Vector2(2.4f), 0);
        // Join runs the fade beside the scaling: the mark is opaque after 0.15 seconds and settles
        // from 2.4 to its normal size by 0.45. Show must have run for the collected day first,
        // because it is what makes the mark active.
        checkMark.Sequence().Append(checkMark.ScaleTo(1, 0.45f).SetEase(Ease.OutBounce)).Join(checkMark.FadeTo(1, 0.15f));
    }

    /// <summary>
    /// Without this, the card's next use would still report its claims to the earlier listeners.
    /// </summary>
    public override void OnPush() => OnRewardClaimed = null;

    protected override Node Build()
    {
        // Ties the card to its own button, which OnPush leaves alone; only outside listeners are
        // dropped there.
        claimButton.Clicked += Claim;
        timeOrAdFrame.Label.FontSize = 32;
        timeOrAdFrame.Label.Inset(Space.Tiny, 0);
        var footer = new Node { descriptionText, claimFrame, timeOrAdFrame, timeFrame.With(afterTimeText) };
        // The order is that of drawing: background, rays, content, then the check mark on top. The
        // clipping node cuts the rays off 4 units inside the card's edge.
        return claimButton.With(
            background,
            new Node { Clips = true }.Inset(4).With(rays),
            new Column(Space.Tiny, padding: new Padding(Space.Small, 12, Space.Small, Space.Small)) { titleText, rewardContainer.Flex(), footer.Tall(FooterHeight) },
            checkMark.Sized(150).At(Anchor.Center, 0, 52).Overlay());
    }

    protected override void OnEnable()
    {
        // A punch interrupted when the card was disabled may have left the frame at another size.
        claimFrame.Scale = Vector2.One;
        // Ticks in every state and checks at each tick, because Show can make the day claimable
        // while the card stays enabled.
        Every(Wait.Seconds(BeckonSeconds), () =>
        {
            if (claimFrame.Active)
            {
                claimFrame.Punch(0.05f, 0.5f);
            }
        });
    }

    private BoxStyle Plate(RewardState state)
    {
        // A special day is violet whatever it holds. Any other takes the accent of its first
        // reward, or the quiet colour when it has none.
        var light = IsSpecial ? Palette.Violet : day.Rewards.FirstOrDefault()?.Type.Accent() ?? Palette.Quiet;
        var plain = Look.Panel with { Fill = Color.Lerp(Palette.Raised, light, IsSpecial ? 0.5f : 0.08f), FillEnd = Palette.Panel, Glow = light.WithAlpha(0.4f), GlowRise = 0.08f };
        // The last case covers the days that wait for an advert or for midnight, which share the
        // sky-blue stroke.
        return state switch
        {
            RewardState.Collected => Look.Well with { Stroke = Palette.Green.WithAlpha(0.35f), StrokeWidth = Space.Line },
            RewardState.AvailableForClaim => Look.Lit(Palette.Gold) with { Glow = Palette.Gold.WithAlpha(0.55f), StrokeWidth = 6 },
            RewardState.Active => IsSpecial ? plain with { Stroke = light, StrokeWidth = 3 } : plain,
            _ => plain with { Stroke = Palette.Sky, StrokeWidth = 4 },
        };
    }

    private void Claim()
    {
        // Plays on the press itself, before the listener has started an advert or found out
        // whether the day can be paid.
        sounds.Play(Consts.AudioClipsNames.DailyRewardsClaim);
        OnRewardClaimed?.Invoke(day.Id, day.State == RewardState.AvailableAfterAds);
    }
}
