namespace Unlatch.Game.Data.Server;

/// <summary>Keeps the server's copies of the profile, inventory and collections.</summary>
public interface IPlayerSync
{
    /// <summary>The saves have been compared with the server's copies, or the start went on without them, and the saves are pushed from now on.</summary>
    bool IsSynced { get; }

    /// <summary>Asks for the server's copies. For a signed-in player on a greeted connection, once a run.</summary>
    void ServerSyncConnection();

    /// <summary>
    /// The start goes on without the server's copies: the saves stand, copies that come later are not used, and the timed pushes
    /// carry the saves to the server.
    /// </summary>
    void GiveUpWaiting();

    /// <summary>Pushes the saves now. Does nothing before <see cref="IsSynced"/>, lest a new profile bury a better one.</summary>
    void SaveData();
}
