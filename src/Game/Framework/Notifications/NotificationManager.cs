/*
 * Passes scheduling calls on to MobileNotificationManager and keeps the first component to start
 * as the game's instance.
 */
namespace Cinderline.Framework.Notifications;

/// <summary>The scene's door to the device's notifications. Creating it schedules the daily reminder afresh.</summary>
public sealed class NotificationManager : Component
{
    public static NotificationManager? instance => PerGame.Find<NotificationManager>();

    public void Init() => MobileNotificationManager.Instance.Init();

    public void Notification(string Title1, string Text1, int secondTime) =>
        MobileNotificationManager.Instance.Notification(Title1, Text1, secondTime);

    /// <summary>
    /// A second component runs this as well, which cancels one-off notices still pending and
    /// restarts the day's wait.
    /// </summary>
    protected override void OnCreate() => Init();

    protected override void Start()
    {
        if (instance is null)
        {
            PerGame.Set(this);
        }
        else
        {
            Node.Destroy();
        }
    }
}
