using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>One tier: its two rewards, either side of a medal on the line that the points run down.</summary>
public sealed class BattlePassTierView(RewardLooks looks) : ViewPoolable
{
    public const float LadderWidth = 136;

    private const float TierHeight = 200;
    private const float Spacing = 20;
    private const float MedalSize = 104;

    private readonly BattlePassRewardCard freeReward = new();
    private readonly BattlePassRewardCard premiumReward = new();
    private readonly Medal tierNumber = new(MedalSize);
    private readonly Box line = new(Palette.Line);
    private readonly Box progressLine = new(Palette.Gold) { Pivot = Anchor.Top };
    private BattlePassTier tier = new();

    /// <summary>A collect button was pressed. Carries the tier, the card, and whether it is the premium one.</summary>
    public event Action<BattlePassTier, BattlePassRewardCard, bool>? OnClaimEvent;

    public bool IsUnlocked { get; private set; }

    public bool HasRewardWaiting => freeReward.IsWaiting || premiumReward.IsWaiting;

    public BattlePassTierView Showing(BattlePassTier shown, TierStanding standing, bool isFreeClaimed, bool isPremiumClaimed)
    {
        (tier, IsUnlocked) = (shown, standing.UnlockedTier >= shown.tierNumber);
        tierNumber.Show(tier.tierNumber, IsUnlocked ? Medal.Metal.Gold : Medal.Metal.Iron);
        line.Active = tier.tierNumber > 1;
        progressLine.Scale = new Vector2(1, standing.ShareOf(tier.tierNumber));
        freeReward.Show(looks.Of(tier.freeReward), IsUnlocked, isFreeClaimed);
        premiumReward.Show(looks.Of(tier.premiumReward), IsUnlocked, isPremiumClaimed);
        return this;
    }

    public override void OnPush() => OnClaimEvent = null;

    protected override Node Build()
    {
        freeReward.Collected += () => OnClaimEvent?.Invoke(tier, freeReward, false);
        premiumReward.Collected += () => OnClaimEvent?.Invoke(tier, premiumReward, true);

        // The line leads down to this medal from the one above, and just touches both.
        const float lineLength = TierHeight + Spacing - MedalSize + 12;
        line.Sized(14, lineLength).At(Anchor.Top, 0, (lineLength / 2) + (Spacing / 2)).Overlay().With(progressLine);
        return new Row(padding: new Padding(0, Spacing / 2))
        {
            freeReward.Flex(),
            new Node { line, tierNumber }.Sized(LadderWidth, TierHeight),
            premiumReward.Flex(),
        };
    }
}
