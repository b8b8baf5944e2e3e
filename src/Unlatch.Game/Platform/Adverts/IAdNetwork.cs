namespace Unlatch.Game.Platform.Adverts;

/// <summary>The source of adverts. It reports everything on the frame thread.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    /// <summary>Carries the reason.</summary>
    event Action<string>? InitializationFailed;

    /// <summary>An advert was seen. Carries its revenue, where the network knows it.</summary>
    event Action<double?>? ImpressionReported;

    void Initialize(string appKey, string userId);

    IRewardedAdUnit CreateRewardedUnit(string unitId);
}

/// <summary>Holds one rewarded advert at a time. Showing uses it up, and the next has to be loaded.</summary>
public interface IRewardedAdUnit : IDisposable
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Displayed;

    event Action<string>? DisplayFailed;

    event Action? Clicked;

    /// <summary>Carries the reward's amount and name. Comes before <see cref="Closed"/>, or not at all.</summary>
    event Action<int, string>? Rewarded;

    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show(string placement);
}
