using Unlatch.Shared.Config;

namespace Unlatch.Game.MiniGames.Clicker;

/// <summary>One coin that fell into the bank.</summary>
public readonly record struct ClickerTick(float Amount, bool IsCritical);

/// <summary>The clicker's rules: while it is held, coins fall in at a steady pace, and a full bank is paid out whole.</summary>
public sealed class PiggyBank(ClickerLevel level)
{
    private const float TimeToClick = 0.1f;
    private const float CriticalMultiplier = 1.7f;

    private float lastClickThreshold;
    private ClickerLevel? boostedLevel;

    public ClickerLevel Level { get; set; } = level;

    public float FillCash { get; private set; }

    public bool IsFull => FillCash >= Level.ProgressBarAmount;

    /// <summary>A boost raises only the level at which it began.</summary>
    public int Multiplier => boostedLevel == Level ? Level.BoostMultiplier : 1;

    public float Income => Level.Income * Multiplier;

    public void StartBoost() => boostedLevel = Level;

    public void EndBoost() => boostedLevel = null;

    /// <summary>Counts time held, and gives the coin that falls, if one is due. <paramref name="luck"/> is a draw from 0 to 1.</summary>
    public ClickerTick? Hold(float seconds, float luck)
    {
        lastClickThreshold += seconds;
        if (lastClickThreshold < TimeToClick)
        {
            return null;
        }

        var isCritical = luck < Level.Critical;
        var amount = isCritical ? Income + (Income * CriticalMultiplier) : Income;
        (lastClickThreshold, FillCash) = (0, FillCash + amount);
        return new ClickerTick(amount, isCritical);
    }

    /// <summary>Takes out all that is in it.</summary>
    public float Empty()
    {
        var cash = FillCash;
        FillCash = 0;
        return cash;
    }
}
