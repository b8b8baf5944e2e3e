namespace Unlatch.Game.Platform.Push;

/// <summary>Delivers push notifications to a registered device.</summary>
public interface IPushService
{
    event Action<IReadOnlyDictionary<string, object>>? NotificationReceived;

    /// <summary>Returns the device's push token, which is a secret.</summary>
    Task<string> RegisterAsync();
}
