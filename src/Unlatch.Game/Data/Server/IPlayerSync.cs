namespace Unlatch.Game.Data.Server;

/// <summary>Keeps the server's copies of the profile, inventory and collections.</summary>
public interface IPlayerSync
{
    /// <summary>The saves have been compared with the server's copies, and the better ones have won.</summary>
    bool IsSynced { get; }

    /// <summary>Asks for the server's copies. For a signed-in player on a greeted connection, once a run.</summary>
    void ServerSyncConnection();

    /// <summary>Pushes the saves now. Does nothing before <see cref="IsSynced"/>, lest a new profile bury a better one.</summary>
    void SaveData();
}
