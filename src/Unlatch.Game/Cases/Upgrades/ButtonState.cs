namespace Unlatch.Game.Cases.Upgrades;

/// <summary>Where an upgrade stands: out of reach, on sale, or bought.</summary>
public enum ButtonState
{
    Locked = 0,
    Unlocked = 1,
    Completed = 2,
}
