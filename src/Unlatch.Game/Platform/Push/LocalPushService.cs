using Unlatch.Game.Platform.Accounts;

namespace Unlatch.Game.Platform.Push;

/// <summary>Push notifications that never leave the process.</summary>
public sealed class LocalPushService : IPushService
{
    private string? token;

    public event Action<IReadOnlyDictionary<string, object>>? NotificationReceived;

    public Task<string> RegisterAsync() => Task.FromResult(token ??= LocalAccount.NewSecret());

    /// <summary>Before the device has registered, a notification has nowhere to go.</summary>
    public void Deliver(IReadOnlyDictionary<string, object> data)
    {
        if (token is not null)
        {
            NotificationReceived?.Invoke(data);
        }
    }
}
