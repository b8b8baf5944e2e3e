/*
 * Registers the game for push notifications and logs each one that arrives, one line per key and
 * value. The handler is attached before registration is awaited, so a notification that comes in
 * meanwhile is heard. A failed registration is only logged, so callers see no exception.
 */
using Unlatch.Game.Platform.Push;

namespace Unlatch.Game.Data.Server;

/// <inheritdoc/>
public sealed class NotificationService(IPushService push) : INotificationService
{
    public async Task RegisterAndListenForPushNotifications()
    {
        push.NotificationReceived += HandleRemoteNotificationReceived;
        try
        {
            await push.RegisterAsync();
            Log.Info("Registered for push notifications.");
        }
        catch (Exception error)
        {
            Log.Error("Failed to register for push notifications: " + error.Message);
        }
    }

    public void HandleRemoteNotificationReceived(IReadOnlyDictionary<string, object> data)
    {
        Log.Info("A push notification arrived.");
        foreach (var (key, value) in data)
        {
            Log.Info(FormattableString.Invariant($"Key: {key}, Value: {value}"));
        }
    }
}
