namespace Unlatch.Shared.Config;

/// <summary>What a reward grants. Saves and server replies carry the number.</summary>
public enum RewardType
{
    Cash = 0,
    QCoins = 1,
    Experience = 2,
    Skin = 3,
    DoubleExperience = 4,
    Avatar = 5,
    Frame = 6,
    BoosterSpeed = 7,
    BoosterLuck = 8,
    Energy = 9,
    Key = 10,
    BoosterDoubleXP = 12,
}
