namespace Unlatch.Game.Platform.Accounts;

/// <summary>Signs the player in to the account in the data folder, without asking.</summary>
public sealed class LocalGameServices(LocalAccount account) : IGameServices
{
    private string? lastAuthCode;

    public string PlayerId => account.PlayerId;

    public Task<SignInStatus> SignInAsync() => Task.FromResult(SignInStatus.Success);

    public async Task<string?> RequestAuthCodeAsync()
    {
        // The link's outcome is for listeners in the main scene, which the boot loads right after asking.
        await Task.Yield();
        return lastAuthCode = LocalAccount.NewSecret();
    }

    internal bool IssuedLast(string authCode) => authCode == lastAuthCode;
}
