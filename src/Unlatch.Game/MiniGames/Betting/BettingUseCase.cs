using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.Experience;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Game.MiniGames.Betting;

/// <summary>The cashier of Mines and Crash: takes stakes, and pays winnings, experience and advert bonuses.</summary>
public sealed class BettingUseCase(
    UserProfileUseCase userProfile,
    ExpCalculatorService experience,
    MissingResourceUseCase missingResource,
    IAdsManager ads,
    WatchAdUseCase adverts,
    AdMultiplierConfig adMultipliers)
{
    public double Dollars => userProfile.GetProfile().currency.dollars;

    /// <summary>Takes the stake, or tells the player that they cannot cover it.</summary>
    public bool TryTakeStake(double stake)
    {
        if (!userProfile.HasEnoughCash(stake))
        {
            missingResource.Refuse(MissingResourceType.Soft, Consts.PopUpTitles.NotEnoughMoneyMines, Consts.PopUpMessages.NotEnoughMoneyMines);
            return false;
        }

        userProfile.RemoveCash(stake);
        return true;
    }

    public void Pay(double winnings) => userProfile.AddDollars(winnings);

    public void GrantExp(double stake) => userProfile.AddExp(experience.CalculateExp(stake));

    public AdvertOffer OfferFor(double stake, double winnings)
    {
        var revenue = ads.GetLastRevenue();
        Log.Debug(FormattableString.Invariant($"REVENUE {revenue}"));
        return AdvertOffer.For(stake, winnings, revenue, adMultipliers.IsReady ? adMultipliers.ConfigData : null);
    }

    /// <summary>Shows an advert and, once it has been watched, pays the amount and has it recorded in the statistics.</summary>
    public void PayForAdvert(string placement, double amount, Action<double> record)
    {
        if (!AdvertOffer.IsWorthWatching(amount))
        {
            return;
        }

        adverts.Watch(placement, () =>
        {
            Pay(amount);
            record(amount);
        });
    }
}
