using Unlatch.Game.Common;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.SpecialCase;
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
    ISpecialCaseGateway specialCase,
    MissingResourceUseCase shortage,
    SpinNotifierService notifier,
    IDailyQuestsService dailyQuests,
    AnalyticsEventsUseCase analytics) : IInitializable
{
    private RewardDetails? owed;

    public bool IsSpinning => owed is not null;

    /// <summary>A game killed while the strip rolled pays that prize as it starts again.</summary>
    public void Initialize() => PayOwed();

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

        // Saved before the strip rolls, so that killing the game mid-roll cannot lose the win. It is paid when the roll ends, as it shows.
        // The draw marks a skin's or an avatar's amount, and the other prizes' item, with -1, which the save leaves out.
        var prize = new OwedPrize { type = owed.WinningReward.Type, amount = Math.Max(owed.Amount, 0), itemId = owed.ItemID >= 0 ? owed.ItemID : null };
        specialCase.SetOwedPrize(prize, isGuided: !PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete));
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
        if (owed is not null)
        {
            owed = null;
            PayOwed();
        }
    }

    private void PayOwed()
    {
        if (!IsSpinning && specialCase.SpecialCaseDto.owedPrize is { } prize)
        {
            specialCase.SetOwedPrize(null);
            ApplyReward(prize);
            Log.Info($"Spin prize: {prize.type}");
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

    private void ApplyReward(OwedPrize prize)
    {
        switch (prize.type)
        {
            case SpinRewardType.Soft:
                userProfile.AddDollars(prize.amount);
                break;
            case SpinRewardType.Hard:
                userProfile.AddCoins(prize.amount);
                break;
            case SpinRewardType.Experience:
                userProfile.AddExp(prize.amount);
                break;
            case SpinRewardType.WeaponSkin or SpinRewardType.KnifeSkin when prize.itemId is { } skin:
                inventory.AddItems([skin]);
                break;
            case SpinRewardType.Energy:
                energy.AddEnergy(prize.amount, isForce: true);
                break;
            case SpinRewardType.SpeedBoost:
                userProfile.AddBoosters(BonusType.SpeedBoost, prize.amount);
                break;
            case SpinRewardType.LuckBoost:
                userProfile.AddBoosters(BonusType.LuckyBoost, prize.amount);
                break;
            case SpinRewardType.Key:
                userProfile.SetNumberOfKeys(userProfile.GetProfile().keys.count + prize.amount);
                break;
            case SpinRewardType.Avatar when prize.itemId is { } avatar:
                userProfile.UnlockAvatar(avatar);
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
