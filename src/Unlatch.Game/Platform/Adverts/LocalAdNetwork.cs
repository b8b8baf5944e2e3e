namespace Unlatch.Game.Platform.Adverts;

/// <summary>Serves the game's own advert card. It needs no account and sends nothing anywhere.</summary>
public sealed class LocalAdNetwork(Clock clock, RandomSource random) : IAdNetwork
{
    // One revenue from each band by which the bet games scale their advert bonus, except the top one.
    // That refunds a whole stake, and with adverts on tap a player could go all in without risk, again and again.
    private static readonly double[] Revenues = [0.0003, 0.001, 0.004];

    public event Action? Initialized;

    public event Action<string>? InitializationFailed;

    public event Action<double?>? ImpressionReported;

    public void Initialize(string appKey, string userId)
    {
        if (string.IsNullOrEmpty(appKey))
        {
            InitializationFailed?.Invoke("no application key is set");
            return;
        }

        Initialized?.Invoke();
    }

    public IRewardedAdUnit CreateRewardedUnit(string unitId) =>
        new LocalRewardedUnit(clock, () => ImpressionReported?.Invoke(Revenues[random.Range(0, Revenues.Length)]));
}
