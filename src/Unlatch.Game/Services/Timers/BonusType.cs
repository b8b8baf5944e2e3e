namespace Unlatch.Game.Services.Timers;

/// <summary>The effects that last for a fixed time.</summary>
public enum BonusType
{
    TripleOpening = 0,
    DoubleXp = 1,
    SpeedBoost = 2,
    LuckyBoost = 3,
    ClickerBoost = 4,
}
