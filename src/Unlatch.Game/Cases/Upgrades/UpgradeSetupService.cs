/*
 * Builds the views of the upgrade tree and carries out purchases. CreateUpgrades takes a header
 * per level and a row per offer from the pool, and subscribes to the rows. A press comes back to
 * OnUpgrade, which checks state and coins, lets Buy pay, save and apply the effects, and then
 * refreshes the views. The tree decides what is locked or bought, and the views only mirror it.
 * Initialize and Dispose bracket the subscription to profile changes.
 */
using Unlatch.Game.Cases.Spin;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Cases.Upgrades;

/// <summary>Lays the upgrade tree out, sells its upgrades, and tells what each purchase changed.</summary>
public sealed class UpgradeSetupService(
    UpgradeTree tree,
    UpgradeEffectProcessorService effects,
    SpinRewardGenerator generator,
    UserProfileUseCase userProfile,
    OpenPopUpUseCase popUps,
    MissingResourceUseCase shortage,
    AnalyticsEventsUseCase analytics,
    NewTutorialUseCase tutorial,
    ViewPool viewPool) : IInitializable, IDisposable
{
    private readonly List<UpgradeCaseLevelView> caseLevelViews = [];
    /// <summary>
    /// Kept in the order of the tree, so the first entry is the row that the tutorial buys.
    /// </summary>
    private readonly List<UpgradeCaseLevelItemView> itemViews = [];

    public event Action<FinalRewardPool>? OnEffectsApplied;

    /// <summary>A purchase has brought the case to this level.</summary>
    public event Action<int>? OnUnlockableCaseLevelAdded;

    public int CaseLevel => tree.CaseLevel;

    public void Initialize()
    {
        // The step is only registered here. The rows it needs are looked up when it runs, so they
        // may be created later.
        tutorial.AddStep(SimulateFirstUpgrade, TutorialStepType.BuyFirstUpgrade);
        userProfile.OnProfileChange += ShowAffordable;
    }

    public void Dispose() => userProfile.OnProfileChange -= ShowAffordable;

    public void CreateUpgrades(Node container)
    {
        foreach (var level in tree.CaseLevels)
        {
            var header = viewPool.Pop<UpgradeCaseLevelView>(container);
            header.Init(level, isLast: level == tree.CaseLevels.Last());
            caseLevelViews.Add(header);
            foreach (var offer in tree.Offers.Where(offer => offer.CaseLevel == level))
            {
                var item = viewPool.Pop<UpgradeCaseLevelItemView>(header.Items);
                item.Init(offer);
                item.OnUpgrade += OnUpgrade;
                itemViews.Add(item);
            }
        }

        // New rows have an offer but no styling yet, and this gives them their state and price
        // colour.
        UpdateAllButtonStates();
    }

    public void SimulateFirstUpgrade() => itemViews.FirstOrDefault()?.SimulateUpgrade();

    private void OnUpgrade(UpgradeOffer offer, Action onSuccess)
    {
        // The lock is checked before the coins, so a locked upgrade that is also too dear is
        // reported as locked. The tree is asked, not the row, whose state may be older.
        if (tree.StateOf(offer) != ButtonState.Unlocked)
        {
            popUps.Call(MessageType.Error, Consts.PopUpTitles.LockedUpgrades, Consts.PopUpMessages.LockedUpgrades);
            return;
        }

        if (!userProfile.HasEnoughCoins(offer.LevelDetails.QCoinCost))
        {
            shortage.Refuse(MissingResourceType.Hard, Consts.PopUpTitles.NotEnoughMoneyUpgrades, Consts.PopUpMessages.NotEnoughMoneyUpgrades);
            return;
        }

        // Read before buying, because the purchase itself can raise the level, and the comparison
        // below needs the old value.
        var levelBefore = CaseLevel;
        Buy(offer);
        // The bought row plays its effects first, and the refresh then brings the other rows and
        // the headers up to date.
        onSuccess();
        UpdateAllButtonStates();
        if (CaseLevel != levelBefore)
        {
            OnUnlockableCaseLevelAdded?.Invoke(CaseLevel);
        }
    }

    private void Buy(UpgradeOffer offer)
    {
        var details = offer.LevelDetails;
        userProfile.RemoveCoins(details.QCoinCost);
        userProfile.SaveUpgradeProgess(offer.UpgradeName, details.Level);
        analytics.NotifyUpgradeComplete(offer.UpgradeName, offer.CaseLevel + 1);

        // Energy counts this time: the saved capacity cannot yet include an upgrade bought a
        // moment ago.
        var pool = effects.ApplyEffects(details.Effects, modifyEnergy: true);
        generator.UpdateSpinRewards(pool);
        // Set before the event, so listeners can read what this purchase changed. The pool is
        // reused, so the list describes the latest purchase only.
        pool.AppliedEffects = details.Effects.ConvertAll(effect => effect.Type);
        OnEffectsApplied?.Invoke(pool);
    }

    private void UpdateAllButtonStates()
    {
        foreach (var item in itemViews)
        {
            item.UpdateButtonState(tree.StateOf(item.Offer));
        }

        foreach (var header in caseLevelViews)
        {
            // The counts come from the tree, not from the rows, and feed the header's bar: three
            // offers with one bought show 1/3.
            var states = tree.Offers.Where(offer => offer.CaseLevel == header.Level).Select(tree.StateOf).ToList();
            header.ShowProgress(tree.IsUnlocked(header.Level), states.Count(state => state == ButtonState.Completed), states.Count);
        }

        // This goes last, because the price colour depends on the row states set above.
        ShowAffordable(userProfile.GetProfile());
    }

    /// <summary>
    /// Also runs when the profile changes, so prices follow the balance between purchases. Having
    /// exactly the price is enough.
    /// </summary>
    private void ShowAffordable(UserProfile profile)
    {
        foreach (var item in itemViews)
        {
            item.IsAffordable = profile.currency.coins >= item.Offer.LevelDetails.QCoinCost;
        }
    }
}
