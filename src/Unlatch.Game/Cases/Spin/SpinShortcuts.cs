using Unlatch.Game.Common;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Game.Cases.Spin;

/// <summary>What the spin screen's shortcuts need to know of the features that they lead to.</summary>
public sealed class SpinShortcuts(ProductsBuilder products, IRewardGetter dailyRewards, ITimeProvider serverTime, OpenPopUpUseCase popUps)
{
    public bool IsWelcomeBundleOnSale => products.WelcomeBundle is not null;

    public bool IsDailyRewardWaiting => HasServerTime && dailyRewards.GetRewardGroups().Any(day => day.State == RewardState.AvailableForClaim);

    private bool HasServerTime => serverTime.GetLastFetchedTime() is not null;

    /// <summary>The daily features go by the server's date. Without it the player is warned, and it is asked for again.</summary>
    public bool CheckServerTime()
    {
        if (HasServerTime)
        {
            return true;
        }

        popUps.Call(MessageType.Warning, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);
        serverTime.ForceFetchCurrentTime().Forget();
        return false;
    }
}
