namespace Unlatch.Game.Data.Server;

/// <summary>The player's identity on the platform's game services.</summary>
public interface ISocialConnect
{
    event Action<bool>? GS_AuthenticationIsSuccessful;

    event Action<bool>? GS_LinkUpdated;

    bool IsConnected { get; }

    /// <summary>A sign-in has failed. A later one may still succeed.</summary>
    bool IsRejected { get; }

    /// <summary>The secret under which the server keeps this player's copies; empty before sign-in. Never log it.</summary>
    string SocialToken { get; }

    void ConnectToGameServices();

    void ConnectToSecondPlatform();

    void TryLinkWithCloud();
}
