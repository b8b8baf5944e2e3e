using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.SpecialCase;

/// <summary>The spin game's rewards and limits once the player's upgrades are applied.</summary>
public sealed class FinalRewardPool
{
    public List<RewardItem> Rewards { get; set; } = [];

    public int MaxEnergy { get; set; }

    public float OpenSpeedModifier { get; set; }

    public List<EffectType> AppliedEffects { get; set; } = [];
}
