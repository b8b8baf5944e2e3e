/*
 * Listens to play events and reports the points they earn through one callback. Start stores the
 * season's rates and subscribes, each handler turns its event into a number of times and a rate,
 * and Earn multiplies the two and calls back. Dispose removes the same subscriptions, so the two
 * lists must be kept in step.
 */
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.Collections;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Spin;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>Turns ordinary play into battle-pass points, at a season's rates.</summary>
public sealed class BattlePassPointSources(
    OpenCaseUseCase openings,
    UserProfileUseCase profile,
    IAdsManager adverts,
    ICollectionHandler collections,
    SpinNotifierService spins) : IDisposable
{
    private const int DollarsPerStep = 500;

    private BattlePassSeason rates = new();
    private Action<int>? earn;
    /// <summary>
    /// Dollars spent since the last full step. They are held in memory only.
    /// </summary>
    private double cashSpent;

    /// <summary>
    /// Meant to be called once: a second call would subscribe again, and each event would then earn
    /// twice.
    /// </summary>
    public void Start(BattlePassSeason season, Action<int> onPoints)
    {
        (rates, earn) = (season, onPoints);
        openings.OnCaseOpenEndEvent += OnCaseOpened;
        profile.OnDollarsRemove += OnDollarsSpent;
        profile.OnCoinsRemove += OnCoinsSpent;
        adverts.OnRewardAdComplete += OnAdvertWatched;
        collections.FinishCollectionEvent += OnCollectionFinished;
        spins.OnSpinClicked += OnSpin;
        spins.OnSpinBetCoinsSpent += OnBet;
    }

    public void Dispose()
    {
        openings.OnCaseOpenEndEvent -= OnCaseOpened;
        profile.OnDollarsRemove -= OnDollarsSpent;
        profile.OnCoinsRemove -= OnCoinsSpent;
        adverts.OnRewardAdComplete -= OnAdvertWatched;
        collections.FinishCollectionEvent -= OnCollectionFinished;
        spins.OnSpinClicked -= OnSpin;
        spins.OnSpinBetCoinsSpent -= OnBet;
    }

    private void OnCaseOpened(CaseViewData opened, OpenCaseUseCase.OpeningType type) => Earn(1, rates.expPerCaseOpen);

    private void OnDollarsSpent(double dollars)
    {
        // Small sums add up across purchases. With 400 carried over, spending 1200 makes 1600,
        // which earns three steps and leaves 100.
        cashSpent += dollars;
        var steps = Math.Floor(cashSpent / DollarsPerStep);
        cashSpent -= steps * DollarsPerStep;
        Earn(steps, rates.expPer500CashSpent);
    }

    private void OnCoinsSpent(int coins) => Earn(coins, rates.expPerQCoinSpent);

    private void OnAdvertWatched(string placement) => Earn(1, rates.expPerRewardAdFinish);

    private void OnCollectionFinished() => Earn(1, rates.expPerCollectionFinish);

    /// <summary>
    /// A spin with a bet earns nothing here. OnBet pays for it at its own rate, and only if the bet
    /// was charged.
    /// </summary>
    private void OnSpin(bool withBet) => Earn(withBet ? 0 : 1, rates.expPerSpinOpen);

    private void OnBet(bool wasCharged) => Earn(wasCharged ? 1 : 0, rates.expPerQBetCaseOpen);

    private void Earn(double times, int pointsEach)
    {
        if (times > 0)
        {
            // The product is a double, so a huge one is capped at int.MaxValue rather than
            // wrapping to a negative number.
            earn?.Invoke(int.CreateSaturating(times * pointsEach));
        }
    }
}
