namespace Unlatch.Game.Services.Navigation;

/// <summary>
/// Tells a dialog that nobody asked for when it may come up: not over a roll or the win that follows it,
/// not while a bet is open or the player has to act against the clock, and not behind an advert, which may pay for a roll.
/// </summary>
public sealed class InterruptionGate(NavigationNotifierService navigation, Clock clock) : IInitializable, IDisposable
{
    private const double SecondsOnTheWin = 2;

    private readonly List<Func<bool>> holds = [];
    private double calmFrom;

    public bool IsOpen => clock.TimeScale > 0 && clock.Time >= calmFrom && !holds.Exists(holding => holding());

    public void Initialize() => navigation.OnUIBlockStateChanged += OnBlockChanged;

    public void Dispose() => navigation.OnUIBlockStateChanged -= OnBlockChanged;

    /// <summary>From now on, keeps the gate shut whenever the condition holds.</summary>
    public void HoldWhile(Func<bool> condition) => holds.Add(condition);

    // Some windows lift the block as they close, whether or not they had set it.
    private void OnBlockChanged(bool isBlocked) =>
        calmFrom = isBlocked ? double.PositiveInfinity : Math.Min(calmFrom, clock.Time + SecondsOnTheWin);
}
