using Unlatch.Game.MiniGames.Betting;

namespace Unlatch.Game.MiniGames.Crash;

/// <summary>One flight: a multiplier that climbs, faster as it grows, until it has passed a hidden crash point.</summary>
public sealed class CrashRound(double bet, double autoStop, double crashPoint)
{
    /// <summary>The auto-stop that means none.</summary>
    public const double MinMultiplier = 1;
    public const double MaxMultiplier = 5_000_000;

    // A long frame is flown in short steps, or a slow machine would leap over the crash point to the auto-stop.
    private const float LongestStep = 0.02f;

    public double Bet { get; } = bet;

    /// <summary>May be changed in flight.</summary>
    public double AutoStop { get; set; } = autoStop;

    public float Multiplier { get; private set; } = 1;

    /// <summary>The multiplier as the player reads it.</summary>
    public double ShownMultiplier => Stake.ToHundredths(Multiplier);

    /// <summary>The multiplier that was paid; null while the stake still rides, and after a loss.</summary>
    public double? CashedOutAt { get; private set; }

    public double WinCash => Bet * (CashedOutAt ?? 0);

    public bool HasCrashed => Multiplier > crashPoint;

    private float IncreaseRate => Multiplier switch
    {
        <= 3 => 0.2f,
        <= 5 => 0.3f,
        <= 10 => 0.8f,
        _ => 1,
    };

    /// <summary>Flies on, and tells whether the auto-stop has just cashed out.</summary>
    public bool Advance(float seconds)
    {
        for (; seconds > 0 && !HasCrashed; seconds -= LongestStep)
        {
            Multiplier += Math.Min(seconds, LongestStep) * IncreaseRate;
        }

        return AutoStop > MinMultiplier && ShownMultiplier >= AutoStop && CashOutAt(AutoStop);
    }

    /// <summary>False when the round has already paid, or has passed its crash point.</summary>
    public bool CashOut() => !HasCrashed && CashOutAt(Multiplier);

    private bool CashOutAt(double multiplier)
    {
        var isFirst = CashedOutAt is null;
        CashedOutAt ??= multiplier;
        return isFirst;
    }
}
