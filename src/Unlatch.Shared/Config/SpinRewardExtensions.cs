namespace Unlatch.Shared.Config;

/// <summary>What kind of prize a reward of the spin gives.</summary>
public static class SpinRewardExtensions
{
    public static bool IsSkin(this SpinRewardType type) => type is SpinRewardType.WeaponSkin or SpinRewardType.KnifeSkin;

    /// <summary>Whether the prize is one of the reward's items rather than one of its amounts.</summary>
    public static bool IsItem(this SpinRewardType type) => type.IsSkin() || type == SpinRewardType.Avatar;

    /// <summary>Whether there is something to pick from when this reward wins.</summary>
    public static bool IsDrawable(this RewardItem reward) =>
        reward.Type == SpinRewardType.TryAgain || (reward.Type.IsItem() ? reward.Items.Count : reward.Amounts.Count) > 0;
}
