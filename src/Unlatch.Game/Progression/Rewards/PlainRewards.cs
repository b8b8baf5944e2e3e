using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Rewards;

/// <summary>The three rewards that everything can pay: dollars, QCoin and experience.</summary>
public static class PlainRewards
{
    /// <summary>A reward of any other type is ignored.</summary>
    public static void AddPlainReward(this UserProfileUseCase profile, RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.Cash:
                profile.AddDollars(amount);
                break;
            case RewardType.QCoins:
                profile.AddCoins(amount);
                break;
            case RewardType.Experience:
                profile.AddExp(amount);
                break;
        }
    }
}
