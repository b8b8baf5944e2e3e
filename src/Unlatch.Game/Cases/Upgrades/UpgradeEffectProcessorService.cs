/*
 * Translates upgrade effects into calls on a single SpinRewardBuilder, which holds the reward
 * pool. Saved effects go in without their energy part, and a new purchase goes in with it. Both
 * paths run through ApplyEffects and return the same pool object, changed in place. Effects pile
 * up and cannot be taken back, so the saved ones should be applied just once.
 */
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Upgrades;

/// <summary>Applies upgrades to the one reward pool of this run: those saved once at the start, and then each one bought.</summary>
public sealed class UpgradeEffectProcessorService(SpinRewardConfig config, IEnergyGateway energyGateway, UserProfileUseCase userProfile)
{
    private readonly SpinRewardBuilder builder = new(config.ConfigData.Rewards, energyGateway.GetMaxEnergy());

    /// <summary>
    /// Build hands out the builder's own pool, so a reference obtained earlier sees later upgrades
    /// too.
    /// </summary>
    public FinalRewardPool Pool => builder.Build();

    /// <summary>The saved capacity already holds what was bought, so the energy effects are left out.</summary>
    public FinalRewardPool ApplySavedUpgrades() => ApplyEffects(userProfile.GetAllSavedUpgradeEffects(), modifyEnergy: false);

    /// <summary>
    /// Effects apply in the order given, on top of earlier ones: two speed effects of 0.2 leave 0.8
    /// * 0.8 = 0.64 of the spin's length, not 0.6.
    /// </summary>
    public FinalRewardPool ApplyEffects(IEnumerable<UpgradeEffect> effects, bool modifyEnergy)
    {
        foreach (var effect in effects.Where(effect => modifyEnergy || effect.Type != EffectType.ModifyEnergyMax))
        {
            Apply(effect);
        }

        return Pool;
    }

    private void Apply(UpgradeEffect effect)
    {
        switch (effect.Type)
        {
            case EffectType.ModifyProbability or EffectType.ModifyKeyProbability:
                builder.ModifyProbability(effect.TargetRewardType, effect.Value);
                break;
            case EffectType.ExtendRewardValues:
                builder.ExtendRewardValues(effect.TargetRewardType, effect.RewardValueProbabilities);
                break;
            // A secret avatar is just another weighted item added to its target reward, so it
            // shares this branch.
            case EffectType.ExtendRewardItems or EffectType.SecretAvatar:
                builder.ExtendRewardItems(effect.TargetRewardType, effect.RewardItemsProbabilities);
                break;
            case EffectType.ModifyEnergyMax:
                builder.ModifyEnergyMax(effect.Value);
                break;
            case EffectType.RebalanceLuck:
                builder.ApplyRebalanceLuck(effect.Threshold, effect.LuckPercentage, effect.Mode);
                break;
            case EffectType.IncreaseOpenSpeed:
                builder.ModifyOpenSpeed(effect.Value);
                break;
            // An unknown effect is logged and skipped, so the effects after it still apply.
            default:
                Log.Warning($"Unknown effect type: {effect.Type}");
                break;
        }
    }
}
