namespace Unlatch.Game.Platform.Accounts;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>The platform's player sign-in. The player's id and the auth codes are secrets.</summary>
public interface IGameServices
{
    string PlayerId { get; }

    Task<SignInStatus> SignInAsync();

    /// <summary>A fresh code that proves the player's identity to another service, or null when none can be had.</summary>
    Task<string?> RequestAuthCodeAsync();
}
