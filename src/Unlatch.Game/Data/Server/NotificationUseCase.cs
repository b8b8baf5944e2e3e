namespace Unlatch.Game.Data.Server;

/// <summary>Registers for push notifications whenever a sign-in or a link is settled, for better or worse.</summary>
public sealed class NotificationUseCase(INotificationService notifications, ISocialConnect socialConnect) : IInitializable, IDisposable
{
    public void Initialize()
    {
        socialConnect.GS_AuthenticationIsSuccessful += Register;
        socialConnect.GS_LinkUpdated += Register;
    }

    public void Dispose()
    {
        socialConnect.GS_AuthenticationIsSuccessful -= Register;
        socialConnect.GS_LinkUpdated -= Register;
    }

    private void Register(bool succeeded) => notifications.RegisterAndListenForPushNotifications().Forget();
}
