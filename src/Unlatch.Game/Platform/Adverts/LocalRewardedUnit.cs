namespace Unlatch.Game.Platform.Adverts;

/// <summary>Runs one advert at a time over the frozen game, and rewards only one that runs to its end.</summary>
internal sealed class LocalRewardedUnit(Action reportImpression) : Owner, IRewardedAdUnit
{
    private const int Seconds = 5;

    private bool _isShowing;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action? Clicked { add { } remove { } }

    public event Action<int, string>? Rewarded;

    public event Action? Closed;

    public bool IsReady { get; private set; }

    public void Load()
    {
        if (_isShowing)
        {
            LoadFailed?.Invoke("an advert is showing");
            return;
        }

        IsReady = true;
        Loaded?.Invoke();
    }

    public void Show(string placement)
    {
        if (!IsReady)
        {
            DisplayFailed?.Invoke("no advert is loaded");
            return;
        }

        (IsReady, _isShowing) = (false, true);
        Displayed?.Invoke();
        reportImpression();
        Every(Wait.RealSeconds(Seconds), () =>
        {
            Dispose();
            Rewarded?.Invoke(1, placement);
            Closed?.Invoke();
        });
    }

    public void Dispose()
    {
        StopAll();
        _isShowing = false;
    }
}
