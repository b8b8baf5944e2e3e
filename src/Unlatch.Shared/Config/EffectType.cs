namespace Unlatch.Shared.Config;

/// <summary>How an upgrade changes the spin.</summary>
public enum EffectType
{
    ModifyProbability = 0,
    ExtendRewardValues = 1,
    ExtendRewardItems = 2,
    ModifyEnergyMax = 3,
    RebalanceLuck = 4,
    ModifyKeyProbability = 5,
    SecretAvatar = 6,
    IncreaseOpenSpeed = 7,
}
