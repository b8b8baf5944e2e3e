namespace Unlatch.Game.Platform.Accounts;

/// <summary>The cloud account in the data folder. It takes the auth codes of <see cref="LocalGameServices"/>.</summary>
public sealed class LocalCloudServices(LocalAccount account, LocalGameServices gameServices) : ICloudServices
{
    /// <summary>Null until signed in.</summary>
    public string? AccountId { get; private set; }

    public bool IsSignedIn => AccountId is not null;

    public Task InitializeAsync() => Task.CompletedTask;

    public Task SignInAnonymouslyAsync()
    {
        AccountId = account.CloudId;
        return Task.CompletedTask;
    }

    public Task SignInWithGameServicesAsync(string authCode) => gameServices.IssuedLast(authCode)
        ? SignInAnonymouslyAsync()
        : Task.FromException(new CloudServicesException("The auth code is not valid."));

    // One file holds both accounts, so to sign in with the code is to link them.
    public Task LinkWithGameServicesAsync(string authCode) => SignInWithGameServicesAsync(authCode);
}
