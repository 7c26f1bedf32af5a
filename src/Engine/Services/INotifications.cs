namespace Cinderline.Engine.Services;

/// <summary>Notices that the device shows while the player is away.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification, string channelId);

    void CancelAll();
}
