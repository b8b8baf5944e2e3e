/*
 * Runs the life of a rewarded advert, from starting the network to answering the caller.
 * Initialize subscribes to the network, whose Initialized event creates the advert unit and loads
 * it. ShowRewardedVideo stores the caller's callbacks as the pending call, and the unit's later
 * events settle it: a reward completes it, while a display failure or a close without a reward
 * fails it. The pending call also serves as a lock, since no second advert can be shown while one
 * is stored.
 */
using Unlatch.Game.Platform.Accounts;
using Unlatch.Game.Platform.Adverts;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Services.Adverts;

/// <summary>Keeps one rewarded advert loaded, shows it on request and tells the caller how it ended.</summary>
public sealed class AdsManager(IAdNetwork network, BuildSettings settings, IDeviceIdentity device) : IAdsManager, IDisposable
{
    private const string DefaultRewardedPlacement = "DefaultRewardedVideo";
    private const string RewardedFormat = "Reward";

    private IRewardedAdUnit? _rewarded;
    /// <summary>
    /// Set from the request until its outcome, and null otherwise. Whoever settles it must go
    /// through TakePendingCall, so that one request gets one answer.
    /// </summary>
    private Call? _pendingCall;
    /// <summary>
    /// Outlives the pending call, because the reward, fail and click events still report it after
    /// the call was taken.
    /// </summary>
    private string _currentPlacement = DefaultRewardedPlacement;
    private double _lastRevenue;

    public event Action? OnSdkInitialized;

    public event Action? OnRewardAdOpen;

    public event Action<string>? OnRewardAdComplete;

    public event Action<string>? OnRewardAdFail;

    public event Action<string, string>? OnRewardAdClicked;

    public event Action<double>? OnAdRevenueReceived;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        // The handlers are attached before the network starts, so that an event raised during its
        // start is not missed.
        network.Initialized += HandleInitialized;
        network.InitializationFailed += HandleInitializationFailed;
        network.ImpressionReported += HandleImpression;
        network.Initialize(settings.AdvertAppKeyAndroid, device.DeviceId);
    }

    public void Dispose()
    {
        network.Initialized -= HandleInitialized;
        network.InitializationFailed -= HandleInitializationFailed;
        network.ImpressionReported -= HandleImpression;
        _rewarded?.Dispose();
        _rewarded = null;
    }

    public bool IsRewardedVideoReady() => _pendingCall is null && _rewarded is { IsReady: true };

    public double GetLastRevenue() => _lastRevenue;

    public void ShowRewardedVideo(string? placementId, Action? onComplete, Action? onFail)
    {
        Log.Info("Rewarded Video PLAY");
        // A request made while another advert is pending also ends here: its own onFail runs, and
        // the first request keeps its callbacks.
        if (!IsRewardedVideoReady())
        {
            Log.Error("Rewarded not ready");
            onFail?.Invoke();
            return;
        }

        // Placement and call are stored before Show, so that an event raised from within Show
        // already finds them.
        _currentPlacement = placementId ?? DefaultRewardedPlacement;
        _pendingCall = new Call(onComplete, onFail);
        _rewarded!.Show(_currentPlacement);
    }

    /// <summary>
    /// With no unit created, IsRewardedVideoReady stays false and requests go straight to onFail.
    /// </summary>
    private static void HandleInitializationFailed(string error) => Log.Error($"The advert network failed to initialise: {error}");

    private void HandleInitialized()
    {
        IsInitialized = true;
        OnSdkInitialized?.Invoke();
        CreateRewardedUnit();
        // The unit is still null here when the settings hold no unit ID.
        _rewarded?.Load();
    }

    private void HandleImpression(double? revenue)
    {
        // An impression without a revenue raises no event and leaves the last known figure in
        // place.
        if (revenue is { } value)
        {
            _lastRevenue = value;
            OnAdRevenueReceived?.Invoke(value);
        }
    }

    private void CreateRewardedUnit()
    {
        if (string.IsNullOrEmpty(settings.AdvertRewardedUnitId))
        {
            Log.Warning("Rewarded Ad Unit ID is empty.");
            return;
        }

        // A repeated initialisation replaces the unit, so the former one is released first.
        _rewarded?.Dispose();
        _rewarded = network.CreateRewardedUnit(settings.AdvertRewardedUnitId);
        _rewarded.Loaded += () => Log.Info("RV loaded: ");
        _rewarded.LoadFailed += error => Log.Warning($"RV load fail {error}");
        _rewarded.Displayed += () => OnRewardAdOpen?.Invoke();
        _rewarded.DisplayFailed += HandleDisplayFailed;
        _rewarded.Clicked += () => OnRewardAdClicked?.Invoke(_currentPlacement, RewardedFormat);
        _rewarded.Rewarded += HandleRewarded;
        _rewarded.Closed += HandleClosed;
    }

    private void HandleDisplayFailed(string error)
    {
        Log.Error($"RV show fail {error}");
        FailPendingCall();
    }

    private void HandleRewarded(int amount, string name)
    {
        // Taken before the callbacks run, so the Closed event that follows a reward finds nothing
        // to fail.
        var call = TakePendingCall();
        OnRewardAdComplete?.Invoke(_currentPlacement);
        call?.OnComplete?.Invoke();
        Log.Info(FormattableString.Invariant($"RV reward: {amount} x {name}"));
    }

    // A call still pending here was closed early. Left open, it would be paid by the next advert.
    private void HandleClosed()
    {
        _rewarded?.Load();
        FailPendingCall();
    }

    /// <summary>
    /// Does nothing when no call is pending, as when an advert closes after its reward. The fail
    /// event is then not raised either.
    /// </summary>
    private void FailPendingCall()
    {
        if (TakePendingCall() is { } call)
        {
            OnRewardAdFail?.Invoke(_currentPlacement);
            call.OnFail?.Invoke();
        }
    }

    /// <summary>
    /// Clears the field before handing the call over, so a second outcome for the same advert gets
    /// null.
    /// </summary>
    private Call? TakePendingCall()
    {
        var call = _pendingCall;
        _pendingCall = null;
        return call;
    }

    private sealed record Call(Action? OnComplete, Action? OnFail);
}
