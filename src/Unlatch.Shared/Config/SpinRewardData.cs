namespace Unlatch.Shared.Config;

/// <summary>The spin's table of rewards, before any upgrade.</summary>
public sealed class SpinRewardData
{
    public List<RewardItem> Rewards = [];
}

public sealed class RewardItem
{
    public int ID;
    public SpinRewardType Type;
    public float Probability;
    public float RewardProbability;
    public List<RewardAmount> Amounts = [];
    public Dictionary<int, float> Items = [];

    /// <summary>The name of a rarity's colour, such as "dark blue".</summary>
    public string Color = "";
}

public sealed class RewardAmount
{
    public int Amount;
    public float Probability;
}
