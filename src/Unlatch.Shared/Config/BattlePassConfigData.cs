namespace Unlatch.Shared.Config;

/// <summary>The seasons of the battle pass.</summary>
public sealed class BattlePassConfigData
{
    public List<BattlePassSeason> battlePasses = [];

    public sealed class BattlePassSeason
    {
        public string seasonId = "";
        public int expPerCaseOpen;
        public int expPerSpinOpen;
        public int expPerQBetCaseOpen;
        public int expPer500CashSpent;
        public int expPerQCoinSpent;
        public int expPerCollectionFinish;
        public int expPerRewardAdFinish;
        public string artName = "";
        public string seasonName = "";
        public DateTime startDate;
        public DateTime endDate;
        public List<BattlePassTier> tiers = [];
        public int maxExperience;
    }

    public sealed class BattlePassTier
    {
        public int tierNumber;
        public BattlePassReward freeReward = new();
        public BattlePassReward premiumReward = new();
    }

    public sealed class BattlePassReward
    {
        /// <summary>The exact name of a <see cref="RewardType"/>.</summary>
        public string rewardType = "";

        /// <summary>The id of the skin, avatar or frame; empty for anything else.</summary>
        public string additionalId = "";
        public int rewardAmount;
    }
}
