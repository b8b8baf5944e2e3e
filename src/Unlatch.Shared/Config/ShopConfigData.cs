namespace Unlatch.Shared.Config;

/// <summary>The shop's six sections.</summary>
public sealed class ShopConfigData
{
    public ShopItem[] specials = [];
    public ShopItem[] bundles = [];
    public ShopItem[] currency = [];
    public ShopItem[] energy = [];
    public ShopItem[] boosters = [];
    public ShopItem[] avatars = [];

    /// <summary>The rewards that a layout of the large card has a place for.</summary>
    public static RewardType[] RewardsOfLayout(int layout) => layout switch
    {
        0 => [RewardType.Cash, RewardType.QCoins, RewardType.Experience, RewardType.DoubleExperience, RewardType.Energy],
        1 => [RewardType.Cash, RewardType.QCoins, RewardType.BoosterSpeed, RewardType.BoosterLuck, RewardType.Energy],
        2 => [RewardType.BoosterSpeed, RewardType.BoosterLuck],
        _ => [],
    };

    /// <summary>One offer. Its size, price type and reward types are the names of enumeration members.</summary>
    public sealed class ShopItem
    {
        public int order;
        public string size = "";
        public string purchaseName = "";
        public string localizeNameKey = "";
        public string priceType = "";
        public int price;
        public string discountText = "";
        public string imageKey = "";
        public string animationKey = "";
        public string placementId = "";
        public Reward[] rewards = [];
        public int timerDuration;
        public int timerDelay;
        public int bundleVersion;
        public int layout;
    }

    public sealed class Reward
    {
        public string rewardType = "";
        public int amount;
    }
}
