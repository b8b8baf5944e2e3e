namespace Unlatch.Shared.Config;

/// <summary>What a tile of the spin pays: <see cref="Soft"/> is dollars and <see cref="Hard"/> is QCoin.</summary>
public enum SpinRewardType
{
    Soft = 0,
    Hard = 1,
    Experience = 2,
    WeaponSkin = 3,
    KnifeSkin = 4,
    Energy = 5,
    SpeedBoost = 6,
    LuckBoost = 7,
    Key = 8,
    TryAgain = 9,
    Avatar = 10,
}
