using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.Experience;

/// <summary>The experience for one finished bet: a small share of the player's level, larger for a larger stake.</summary>
public sealed class ExpCalculatorService(UserProfileUseCase userProfile, GetLevelsInfoUseCase levels)
{
    private const double SmallestStake = 0.1;
    private const double LargestStake = 5_000_000;
    private const float SmallestBetsPerLevel = 180;
    private const float LargestBetsPerLevel = 90;

    /// <summary>For a level that takes <paramref name="levelSpan"/> experience to pass.</summary>
    public static int CalculateExp(double bet, int levelSpan)
    {
        double low = levelSpan / SmallestBetsPerLevel;
        double high = levelSpan / LargestBetsPerLevel;
        var stake = Math.Clamp(bet, SmallestStake, LargestStake);
        var position = Math.Log(stake / SmallestStake) / Math.Log(LargestStake / SmallestStake);
        return (int)Math.Round(((high - low) * Math.Sqrt(position)) + low);
    }

    public int CalculateExp(double bet)
    {
        var level = userProfile.GetProfile().progress.level;
        return levels.IsMaxLevel(level) ? 0 : CalculateExp(bet, levels.GetLevelExp(level + 1) - levels.GetLevelExp(level));
    }

    public int CalculateExp(float bet) => CalculateExp((double)bet);
}
