/*
 * Runs the cycle of a rewarded advert: Load makes one ready, Show uses it up and freezes the game
 * clock under the card, and the card ends by its countdown or its close button. Both ends remove
 * the card and raise Closed, but only the countdown raises Rewarded before it.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Platform.Adverts;

/// <summary>Shows one advert card at a time over the frozen game, and rewards only one that runs to its end.</summary>
internal sealed class LocalRewardedUnit(Clock clock, Action reportImpression) : IRewardedAdUnit
{
    private const int Seconds = 5;

    private Canvas? _canvas;
    /// <summary>
    /// The scale to go back to, which need not be 1. No second Show can overwrite it with 0,
    /// because Load refuses while a card is up.
    /// </summary>
    private float _timeScaleBefore;
    private int _shown;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action? Clicked;

    public event Action<int, string>? Rewarded;

    public event Action? Closed;

    public bool IsReady { get; private set; }

    public void Load()
    {
        if (_canvas is not null)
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

        IsReady = false;
        // Goes round the posters in order: with three of them 0, 1, 2, then 0 again.
        var card = new AdvertCard(AdvertPoster.All[_shown++ % AdvertPoster.All.Count], CloseEarly, () => Clicked?.Invoke());
        _canvas = new Canvas(SortingOrder.Advert) { card }.Named("Advert");
        (_timeScaleBefore, clock.TimeScale) = (clock.TimeScale, 0);
        // The placement comes back as the name of the reward.
        card.Play(Seconds, () => Finish(placement));
        Displayed?.Invoke();
        reportImpression();
    }

    public void Dispose() => RemoveCard();

    private void Finish(string placement)
    {
        // Comes before the events, so that listeners find the clock running again. A Load called
        // from Closed would fail if the canvas were still there.
        RemoveCard();
        try
        {
            Rewarded?.Invoke(1, placement);
        }
        finally
        {
            // The next advert is loaded on this event, so a reward that throws must not swallow it.
            Closed?.Invoke();
        }
    }

    private void CloseEarly()
    {
        RemoveCard();
        Closed?.Invoke();
    }

    /// <summary>
    /// Does nothing when no card is up, so Dispose can follow a finished advert without touching
    /// the time scale.
    /// </summary>
    private void RemoveCard()
    {
        if (_canvas is not null)
        {
            _canvas.Destroy();
            _canvas = null;
            clock.TimeScale = _timeScaleBefore;
        }
    }
}
