using Unlatch.Game.Common;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Services.Adverts;

namespace Unlatch.Game.Progression.Gifts;

/// <summary>Hands a gift over. Unlike bought energy, a gift's never goes above the capacity.</summary>
public sealed class GiveGiftUseCase(UserProfileUseCase userProfile, IEnergyService energy, WatchAdUseCase adverts, RewardShower shower)
{
    public void Give(Gift gift)
    {
        if (gift.DollarsCount > 0)
        {
            userProfile.AddDollars(gift.DollarsCount);
        }

        if (gift.CoinsCount > 0)
        {
            userProfile.AddCoins(gift.CoinsCount);
        }

        if (gift.EnergyCount > 0)
        {
            energy.AddEnergy(gift.EnergyCount, isForce: false);
        }

        shower.Celebrate(gift.Contents.Select(part => part.Type));
    }

    /// <summary>Calls back when the advert is over, whether or not it paid.</summary>
    public void GiveForAdvert(Gift gift, Action onEnded)
    {
        adverts.Watch(Consts.AdsPlacements.PopupBonus, Reward, onEnded);

        void Reward()
        {
            Give(gift);
            onEnded();
        }
    }
}
