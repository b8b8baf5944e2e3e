namespace Unlatch.Game.Services.Adverts;

/// <summary>The one gateway to rewarded adverts.</summary>
public interface IAdsManager
{
    event Action? OnSdkInitialized;

    /// <summary>An advert started to show.</summary>
    event Action? OnRewardAdOpen;

    /// <summary>An advert granted its reward. Carries the placement.</summary>
    event Action<string>? OnRewardAdComplete;

    /// <summary>An advert failed to show, or was closed before its reward. Carries the placement.</summary>
    event Action<string>? OnRewardAdFail;

    /// <summary>Carries the placement and the advert's format.</summary>
    event Action<string, string>? OnRewardAdClicked;

    event Action<double>? OnAdRevenueReceived;

    bool IsInitialized { get; }

    void Initialize();

    bool IsRewardedVideoReady();

    /// <summary>Ends in exactly one of the two callbacks. With no advert ready, <paramref name="onFail"/> runs before this returns.</summary>
    void ShowRewardedVideo(string? placementId, Action? onComplete, Action? onFail);

    /// <summary>What the last advert of this run earned; 0 before the first.</summary>
    double GetLastRevenue();
}
