/*
 * Takes payment for a batch of cases and, only once that has succeeded, records the purchase and
 * lets the caller go on. TryToBuyCase chooses between an advert, the price type of a premium case,
 * and cash for an ordinary one. The two charging methods answer at once with true or false, while
 * the advert is given the same completion step as a callback. A refused payment opens a window or
 * message and leaves the caller's callback uncalled.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Platform.Network;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Game.Data.Cases;

/// <summary>Charges for cases, grants their experience and counts the money spent.</summary>
public sealed class BuyCaseUseCase(
    UserProfileUseCase profile,
    IUserGateway userGateway,
    WatchAdUseCase watchAd,
    INetworkStatus network,
    AnalyticsEventsUseCase analytics,
    OpenPopUpUseCase popUps,
    MissingResourceUseCase shortage)
{
    private const int CountWithSurcharge = 3;
    private const int SurchargeCoins = 1;

    /// <summary>The new lifetime total spent on cases.</summary>
    public event Action<double>? OnMoneySpend;

    public event Action<CaseViewData, int>? OnCasesBought;

    /// <summary>
    /// Calls back once the cases are paid for: at once with money, or when their advert has been watched to its end.
    /// After a refusal nothing was charged, and the player has been told why.
    /// </summary>
    public void TryToBuyCase(CaseViewData casesData, int count, Action onBought)
    {
        var total = casesData.Price * count;
        if (casesData is { IsPremiumCase: true, PriceType: CaseViewData.CasePriceType.Ad })
        {
            PayWithAdvert(Complete);
        }
        else if (casesData.IsPremiumCase ? ChargePremium(casesData.PriceType, total) : ChargeOrdinary(total, count))
        {
            Complete();
        }

        void Complete()
        {
            // Recording comes before the callback, so experience, statistics and events are dealt
            // with by the time the caller starts opening.
            RecordPurchase(casesData, count, total);
            onBought();
        }
    }

    private void RecordPurchase(CaseViewData casesData, int count, float total)
    {
        // Multiplied as a long and then clamped: 3 cases of 1,000,000,000 experience give
        // 2,147,483,647, where an int product would wrap round to a negative number.
        profile.AddExp(int.CreateSaturating((long)count * casesData.Exp));
        var stats = profile.GetProfile().stats;
        stats.dollarsSpent += total;
        // The new total goes to the gateway before the events are raised, so handlers hear of a
        // sum that has already been handed over.
        userGateway.SetStats(stats);
        OnMoneySpend?.Invoke(stats.dollarsSpent);
        OnCasesBought?.Invoke(casesData, count);
        analytics.NotifyOpenCase(casesData.Id, casesData.LocalizationId, casesData.Price, count);
    }

    private bool ChargeOrdinary(float total, int count)
    {
        var hasSurcharge = count == CountWithSurcharge;
        // Both balances are checked before either is touched, so a shortage of one never costs the
        // player the other. Three cases at 2.5 need 7.5 cash and 1 coin, while two or four need
        // cash alone.
        if (hasSurcharge && !profile.HasEnoughCoins(SurchargeCoins))
        {
            return ShowNotEnoughWindow(MissingResourceType.Hard);
        }

        if (!profile.HasEnoughCash(total))
        {
            return ShowNotEnoughWindow(MissingResourceType.Soft);
        }

        profile.RemoveCash(total);
        if (hasSurcharge)
        {
            profile.RemoveCoins(SurchargeCoins);
        }

        return true;
    }

    // Premium cases are charged in whole units, though the player must hold the exact price.
    private bool ChargePremium(CaseViewData.CasePriceType priceType, float total)
    {
        // For each currency the guarded case stands first, so the plain one below it is reached
        // only when the player holds enough.
        switch (priceType)
        {
            case CaseViewData.CasePriceType.Cash when !profile.HasEnoughCash(total):
                return ShowNotEnoughWindow(MissingResourceType.Soft);
            case CaseViewData.CasePriceType.Cash:
                // A total of 4.75 needs 4.75 in hand but takes 4.
                profile.RemoveCash(MathF.Truncate(total));
                return true;
            case CaseViewData.CasePriceType.QCoin when !profile.HasEnoughCoins(total):
                return ShowNotEnoughWindow(MissingResourceType.Hard);
            case CaseViewData.CasePriceType.QCoin:
                profile.RemoveCoins((int)total);
                return true;
            default:
                return true;
        }
    }

    private void PayWithAdvert(Action onPaid)
    {
        // Without a connection the callback is dropped, so nothing is recorded or opened.
        if (network.IsReachable)
        {
            watchAd.Watch(Consts.AdsPlacements.PremiumCases, onPaid);
        }
        else
        {
            popUps.Call(MessageType.Error, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);
        }
    }

    private bool ShowNotEnoughWindow(MissingResourceType missing)
    {
        // The constant false lets a charging method show the window and refuse in a single return.
        shortage.RefuseCases(missing);
        return false;
    }
}
