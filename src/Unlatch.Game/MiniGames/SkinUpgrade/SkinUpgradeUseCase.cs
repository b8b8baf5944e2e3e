using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.Experience;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Navigation;
using static System.FormattableString;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>The croupier of the upgrade wheel: proposes targets, draws each spin, and settles it exactly once.</summary>
public sealed class SkinUpgradeUseCase(
    IDataBaseGateway dataBase,
    IImageGateway images,
    IInventoryGateway inventory,
    UserProfileUseCase userProfile,
    ExpCalculatorService experience,
    IDailyQuestsService dailyQuests,
    NavigationNotifierService navigation,
    AnalyticsEventsUseCase analytics,
    RandomSource random)
{
    private readonly Random rng = random.Fork();
    private (WheelSpin Spin, float Multiplier)? running;

    public SkinViewData[] SelectWinCandidates(SkinViewData bet, float multiplier) =>
    [
        .. UpgradeRules.SelectWinCandidates(dataBase.GetSkins(), bet.Id, bet.Price, multiplier, rng)
            .Select(row => new SkinViewData(row, images.GetSkinImage(row.ImageKey), 1)),
    ];

    /// <summary>Null when the catalogue has nothing at that price.</summary>
    public SkinViewData? GenerateAndPickRandomWinner(SkinViewData bet, float multiplier) => SelectWinCandidates(bet, multiplier).FirstOrDefault();

    /// <summary>The skins change hands before the arrow turns, so that killing the game is no way out of a miss.</summary>
    public WheelSpin Start(SkinViewData bet, SkinViewData target, float multiplier, WinSector sector)
    {
        var spin = WheelSpin.Draw(sector, random);
        running = (spin, multiplier);
        Log.Debug(Invariant($"Upgrade of {bet.ItemName} to {target.ItemName}: {spin}"));

        // After a loss there may be no copy left for the respin to take: the advert has paid for it.
        inventory.RemoveItemById(bet.Id);
        if (spin.IsWin)
        {
            inventory.AddItems([target.Id]);
        }
        else
        {
            inventory.SaveInventory();
        }

        return spin;
    }

    /// <summary>Ends the running spin, if there is one, and grants its experience and reports.</summary>
    public void Settle()
    {
        if (running is not var (spin, multiplier))
        {
            return;
        }

        running = null;
        navigation.RaiseUIBlockStateChanged(false);
        dailyQuests.ReportProgress(QuestType.SkinUpgrade, 1);
        analytics.NotifyUpgradeGameResult(spin.IsWin, multiplier);
        userProfile.AddExp(experience.CalculateExp(multiplier));
    }
}
