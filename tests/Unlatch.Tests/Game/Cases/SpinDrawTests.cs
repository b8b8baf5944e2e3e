/*
 * Checks how spin rewards are drawn, mostly by calling StripDraw directly and comparing the share
 * of 4000 draws with the expected odds. The last test goes through SpinRewardGenerator and its
 * queue of prepared strips instead.
 */
using Unlatch.Game.Cases.Spin;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Shared.Config;

namespace Unlatch.Tests.Game.Cases;

public sealed class SpinDrawTests
{
    private const int Draws = 4000;

    /// <summary>
    /// The fixed seed makes the measured shares repeatable. xUnit builds a new instance for each
    /// test case, so each starts from the same sequence.
    /// </summary>
    private readonly StripDraw draw = new(new Random(1));

    [Fact]
    public void Without_weights_the_strip_repeats_the_table_and_its_first_tile_wins()
    {
        var strip = draw.GenerateRewardsForSpin([new RewardItem { Type = SpinRewardType.TryAgain }, Cash(), new RewardItem { Type = SpinRewardType.Avatar }]);

        // The Avatar entry has no Items and gets no tile, so the 45 tiles alternate between the
        // other two: odd ids are TryAgain, even ids Soft.
        Assert.Equal(Enumerable.Range(1, 45).Select(id => (id, id % 2 == 1 ? SpinRewardType.TryAgain : SpinRewardType.Soft)), strip.Rewards.Select(tile => (tile.ID, tile.Type)));
        Assert.Equal((1, -1, -1), (strip.WinningReward.ID, strip.Amount, strip.ItemID));
    }

    [Fact]
    public void A_reward_wins_by_its_share_of_the_tiles_times_its_win_weight()
    {
        // The weights balance: 0.75 × 1 for TryAgain and 0.25 × 3 for cash, so cash should win
        // about half the draws although it has a quarter of the tiles.
        RewardItem[] table = [new() { Type = SpinRewardType.TryAgain, Probability = 0.75f, RewardProbability = 1 }, Cash(0.25f, 3)];

        var share = Enumerable.Range(0, Draws).Count(_ => draw.GenerateRewardsForSpin(table).Amount > 0) / (double)Draws;

        Assert.InRange(share, 0.45, 0.52);
    }

    [Theory]
    [InlineData(0, 0.1, 0.2)]
    [InlineData(0.4f, 0.5 / 1.44, 2.2 / 3.5)]
    public void A_boost_favours_the_largest_amount_and_the_rarest_item(float boost, double largest, double rarest)
    {
        var (cash, knife) = (Cash(), new RewardItem { Type = SpinRewardType.KnifeSkin, Items = { [1] = 0.8f, [2] = 0.2f } });

        Assert.Equal(largest, Enumerable.Range(0, Draws).Count(_ => draw.CalculateRewardDetails(cash, boost).Amount == 100) / (double)Draws, 0.025);
        Assert.Equal(rarest, Enumerable.Range(0, Draws).Count(_ => draw.CalculateRewardDetails(knife, boost).ItemID == 2) / (double)Draws, 0.025);
    }

    [Fact]
    public void A_bet_redraws_the_very_next_prize_and_an_empty_queue_still_gives_a_strip()
    {
        using var game = TestGame.Start();
        var (generator, cash) = (new SpinRewardGenerator(game.Runtime), Cash());
        // Without luck only the amount 0 has any weight, so a 100 can only come from the bet.
        cash.Amounts = [new() { Amount = 0, Probability = 1e-6f }, new() { Amount = 100 }];
        generator.GenerateRewards(new FinalRewardPool { Rewards = [cash] });

        generator.ModifyLuckOfPrize(1);

        // No frame runs in between, so the worker's strips do not arrive.
        Assert.Equal([100, 0, 0, 0], Enumerable.Range(0, 4).Select(_ => generator.GetGeneratedRewards().Amount));
    }

    private static RewardItem Cash(float probability = 0, float rewardProbability = 0) => new()
    {
        Type = SpinRewardType.Soft,
        Probability = probability,
        RewardProbability = rewardProbability,
        Amounts = [new() { Amount = 10, Probability = 0.9f }, new() { Amount = 100, Probability = 0.1f }],
    };
}
