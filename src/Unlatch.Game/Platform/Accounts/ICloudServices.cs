namespace Unlatch.Game.Platform.Accounts;

/// <summary>The cloud account. An operation that is refused throws <see cref="CloudServicesException"/>.</summary>
public interface ICloudServices
{
    bool IsSignedIn { get; }

    /// <summary>May be called more than once.</summary>
    Task InitializeAsync();

    Task SignInAnonymouslyAsync();

    Task SignInWithGameServicesAsync(string authCode);

    Task LinkWithGameServicesAsync(string authCode);
}

/// <summary>A refusal by the cloud services.</summary>
public sealed class CloudServicesException(string message, bool isAlreadyLinked = false) : Exception(message)
{
    /// <summary>The game-services account already belongs to a cloud account.</summary>
    public bool IsAlreadyLinked => isAlreadyLinked;
}
