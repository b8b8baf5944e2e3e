namespace Unlatch.Game.Services.PopUps;

/// <summary>What the player is short of: the open data of the free-gift pop-up.</summary>
public enum MissingResourceType
{
    None = 0,

    /// <summary>QCoin.</summary>
    Hard = 1,

    /// <summary>Dollars.</summary>
    Soft = 2,
    Energy = 3,
}
