using Unlatch.Shared.Config;

namespace Unlatch.Game.MiniGames.Betting;

/// <summary>What an advert pays after a round: a share of a lost stake back, or a share of the profit on top of a win.</summary>
public readonly record struct AdvertOffer(double Refund, double Extra)
{
    private const double SecondTier = 0.0005;
    private const double ThirdTier = 0.0015;
    private const double TopTier = 0.006;

    /// <summary>The more the last advert earned, the larger the shares.</summary>
    public static AdvertOffer For(double stake, double winnings, double revenue, AdMultiplierData? factors)
    {
        factors ??= new AdMultiplierData();
        var (refund, extra) = revenue switch
        {
            >= TopTier => (1f, 1f),
            >= ThirdTier => (factors.refundThirdMultiplier, factors.thirdAdditionalWithdrawal),
            >= SecondTier => (factors.refundSecondMultiplier, factors.secondAdditionalWithdrawal),
            _ => (factors.refundFirstMultiplier, factors.firstAdditionalWithdrawal),
        };

        // A win that does not cover its stake counts whole.
        var profit = stake < winnings ? winnings - stake : winnings;
        return new AdvertOffer(stake * refund, profit * extra);
    }

    /// <summary>An amount that shows as $0.00 is not worth an advert, so none is offered for it.</summary>
    public static bool IsWorthWatching(double amount) => Stake.ToHundredths(amount) > 0;
}
