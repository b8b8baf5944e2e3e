using Unlatch.Game.Common;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Services.Spin;
using Unlatch.Game.Services.Timers;
using Unlatch.Shared.Config;
using static Unlatch.Game.Cases.Spin.SpinRewardGenerator;

namespace Unlatch.Game.Cases.Spin;

/// <summary>What a spin takes from the player and what it gives back. From its start to its end the prize is owed, and it is paid once.</summary>
public sealed class SpinUseCase(
    SpinRewardGenerator generator,
    UserProfileUseCase userProfile,
    IEnergyService energy,
    IInventoryGateway inventory,
    MissingResourceUseCase shortage,
    SpinNotifierService notifier,
    IDailyQuestsService dailyQuests,
    AnalyticsEventsUseCase analytics)
{
    private RewardDetails? owed;

    public bool IsSpinning => owed is not null;

    /// <summary>Whether the player can pay for a bet. One who cannot is told so and offered a gift.</summary>
    public bool CheckBet(Bet bet)
    {
        if (bet.IsCrown || userProfile.HasEnoughCoins(bet.Cost))
        {
            return true;
        }

        shortage.Refuse(MissingResourceType.Hard, Consts.PopUpTitles.NotEnoughMoneyUpgrades, Consts.PopUpMessages.NotEnoughMoneyUpgrades);
        return false;
    }

    /// <summary>Takes the energy and the bet, and returns the strip to show; or takes nothing and returns null.</summary>
    public RewardDetails? TryStart(Bet? bet)
    {
        if (IsSpinning || (bet is not null && !CheckBet(bet)))
        {
            return null;
        }

        if (energy.GetCurrentEnergy() < 1)
        {
            shortage.OfferGift(MissingResourceType.Energy);
            return null;
        }

        PlaceBet(bet);
        owed = generator.GetGeneratedRewards();
        energy.RemoveEnergy(1);
        dailyQuests.ReportProgress(QuestType.SpinCount, 1);
        return owed;
    }

    public void ReportBet(Bet bet)
    {
        dailyQuests.ReportProgress(QuestType.QBET, 1);
        analytics.NotifySpinCaseOpened(bet.Cost);
    }

    /// <summary>Pays the prize of the spin under way, if there is one.</summary>
    public void Finish()
    {
        if (owed is { } prize)
        {
            owed = null;
            ApplyReward(prize);
            Log.Info($"Spin prize: {prize.WinningReward.Type}");
        }
    }

    private void PlaceBet(Bet? bet)
    {
        if (bet is null)
        {
            notifier.RaiseSpinClicked(withBet: false);
            return;
        }

        if (!bet.IsCrown)
        {
            userProfile.RemoveCoins(bet.Cost);
        }

        notifier.RaiseSpinBetCoinsSpent(!bet.IsCrown);
        generator.ModifyLuckOfPrize(bet.Multiplier);
    }

    private void ApplyReward(RewardDetails prize)
    {
        switch (prize.WinningReward.Type)
        {
            case SpinRewardType.Soft:
                userProfile.AddDollars(prize.Amount);
                break;
            case SpinRewardType.Hard:
                userProfile.AddCoins(prize.Amount);
                break;
            case SpinRewardType.Experience:
                userProfile.AddExp(prize.Amount);
                break;
            case SpinRewardType.WeaponSkin or SpinRewardType.KnifeSkin:
                inventory.AddItems([prize.ItemID]);
                break;
            case SpinRewardType.Energy:
                energy.AddEnergy(prize.Amount, isForce: true);
                break;
            case SpinRewardType.SpeedBoost:
                userProfile.AddBoosters(BonusType.SpeedBoost, prize.Amount);
                break;
            case SpinRewardType.LuckBoost:
                userProfile.AddBoosters(BonusType.LuckyBoost, prize.Amount);
                break;
            case SpinRewardType.Key:
                userProfile.SetNumberOfKeys(userProfile.GetProfile().keys.count + prize.Amount);
                break;
            case SpinRewardType.Avatar:
                userProfile.UnlockAvatar(prize.ItemID);
                break;
            case SpinRewardType.TryAgain:
                Log.Info("No reward - Try Again");
                break;
            default:
                Log.Warning("Unknown reward type.");
                break;
        }
    }
}
