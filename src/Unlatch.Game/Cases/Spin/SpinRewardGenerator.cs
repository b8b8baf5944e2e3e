using Unlatch.Game.Common;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>Keeps strips ready, each with its prize already drawn, so that a spin starts without building one.</summary>
public sealed class SpinRewardGenerator
{
    private const int StripsAhead = 2;

    private readonly Queue<RewardDetails> rewardsPool = [];
    private readonly Runtime runtime;
    private readonly Random random;
    private readonly StripDraw draw;
    private FinalRewardPool rewardPool = new();

    public SpinRewardGenerator(Runtime runtime)
    {
        (this.runtime, random) = (runtime, runtime.Random.Fork());
        draw = new StripDraw(random);
    }

    public static bool IsTutorialComplete() => PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete);

    /// <summary>Fills the queue for the first time. A new player's third spin wins the skin that the tutorial goes on with.</summary>
    public void GenerateRewards(FinalRewardPool pool)
    {
        Refill(pool);
        if (!IsTutorialComplete())
        {
            rewardsPool.Enqueue(GenerateFakeReward());
        }
    }

    /// <summary>Replaces the waiting strips, so that an upgrade counts from the very next spin.</summary>
    public void UpdateSpinRewards(FinalRewardPool pool)
    {
        Refill(pool);
        Log.Info("Spin rewards updated with new reward pool.");
    }

    /// <summary>Takes the next strip.</summary>
    public RewardDetails GetGeneratedRewards()
    {
        var strip = rewardsPool.TryDequeue(out var ready) ? ready : draw.GenerateRewardsForSpin(rewardPool.Rewards);
        if (rewardsPool.Count < StripsAhead)
        {
            BuildInBackground().Forget();
        }

        return strip;
    }

    /// <summary>Draws the prize of the next strip again, with a bet's boost. The winning tile stays.</summary>
    public void ModifyLuckOfPrize(float multiplier)
    {
        if (rewardsPool.TryPeek(out var next) && next.WinningReward.Type is not (SpinRewardType.TryAgain or SpinRewardType.Avatar))
        {
            var (amount, itemId) = draw.CalculateRewardDetails(next.WinningReward, multiplier);
            next.OverrideFor(amount, itemId);
        }
    }

    private static RewardItem Copy(RewardItem reward) => new()
    {
        Type = reward.Type,
        Probability = reward.Probability,
        RewardProbability = reward.RewardProbability,
        Amounts = reward.Amounts.ConvertAll(option => new RewardAmount { Amount = option.Amount, Probability = option.Probability }),
        Items = new Dictionary<int, float>(reward.Items),
        Color = reward.Color,
    };

    private void Refill(FinalRewardPool pool)
    {
        rewardPool = pool;
        rewardsPool.Clear();
        while (rewardsPool.Count < StripsAhead)
        {
            rewardsPool.Enqueue(draw.GenerateRewardsForSpin(pool.Rewards));
        }
    }

    private RewardDetails GenerateFakeReward()
    {
        var tiles = draw.GenerateFinalRewards(rewardPool.Rewards);
        tiles[0] = new RewardItem { Type = SpinRewardType.WeaponSkin, Items = { [StarterKit.SkinId] = -1 }, Color = "Pink" };
        return new RewardDetails(tiles, tiles[0], RewardDetails.None, StarterKit.SkinId);
    }

    private async Task BuildInBackground()
    {
        // The worker gets a table and a generator of its own, as an upgrade or a bet may use ours meanwhile.
        var (table, ownDraw) = (rewardPool.Rewards.ConvertAll(Copy), new StripDraw(new Random(random.Next())));
        rewardsPool.Enqueue(await runtime.Track(Task.Run(() => ownDraw.GenerateRewardsForSpin(table))));
    }

    /// <summary>One strip: its tiles, the one that wins, and the amount or the item that it pays.</summary>
    public sealed class RewardDetails(IReadOnlyList<RewardItem> rewards, RewardItem winningReward, int amount, int itemId)
    {
        /// <summary>The amount or the item of a prize that has none.</summary>
        public const int None = -1;

        public IReadOnlyList<RewardItem> Rewards { get; } = rewards;

        public RewardItem WinningReward { get; } = winningReward;

        public int Amount { get; private set; } = amount;

        public int ItemID { get; private set; } = itemId;

        public void OverrideFor(int amount, int skinID) => (Amount, ItemID) = (amount, skinID);
    }
}
