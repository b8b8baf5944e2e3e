namespace Unlatch.Game.Data.Profile;

/// <summary>What the player ran out of: the open data of the free-gifts pop-up.</summary>
public enum MissingResourceType
{
    None = 0,

    /// <summary>QCoin.</summary>
    Hard = 1,

    /// <summary>Dollars.</summary>
    Soft = 2,
    Energy = 3,
}
