namespace Unlatch.Game.Data.Server;

/// <summary>Push notifications, which the game only logs.</summary>
public interface INotificationService
{
    Task RegisterAndListenForPushNotifications();

    void HandleRemoteNotificationReceived(IReadOnlyDictionary<string, object> data);
}
