using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.DailyRewards;
using Unlatch.Game.Progression.Shop;

namespace Unlatch.Game.Cases.Spin;

/// <summary>What the spin screen's shortcuts need to know of the features that they lead to.</summary>
public sealed class SpinShortcuts(ProductsBuilder products, DailyCalendar calendar, ServerTimeUseCase serverTime)
{
    public bool IsWelcomeBundleOnSale => products.WelcomeBundle is not null;

    public bool IsDailyRewardWaiting => serverTime.IsKnown && calendar.HasClaimableDay;

    public bool CheckServerTime() => serverTime.Require();
}
