namespace Cinderline.Framework.Notifications;

/// <summary>Schedules notifications on the device, by the device's own clock.</summary>
public sealed class MobileNotificationManager : Singleton2<MobileNotificationManager>
{
    private const string ReminderTitle = "Don't be late!🙄";
    private const string ReminderText = "You have an appointment.💙💜";

    private static readonly TimeSpan Day = TimeSpan.FromHours(24);
    private static readonly NotificationChannel _defaultNotificationChannel =
        new("default_channel", "Default_Channel", "For Generic notifications");

    private static INotifications Device => PerGame.Require<INotifications>();

    /// <summary>Drops all that is pending, so that the reminder always comes a day after the last start.</summary>
    public void Init()
    {
        Device.RegisterChannel(_defaultNotificationChannel);
        Device.CancelAll();
        Notification_Every24hour();
    }

    public void Notification_Every24hour() => Schedule(ReminderTitle, ReminderText, Day, repeat: Day);

    public void Notification_OneTime() => Schedule(ReminderTitle, ReminderText, Day);

    public void Notification(string Title1, string Text1, int secondTime) => Schedule(Title1, Text1, TimeSpan.FromSeconds(secondTime));

    /// <summary>A clock at the end of the calendar has no time after it to be reminded at; the launcher tells of such a clock.</summary>
    private static void Schedule(string title, string text, TimeSpan delay, TimeSpan? repeat = null)
    {
        if (DateTime.MaxValue - Time.LocalNow > delay)
        {
            Device.Schedule(new Notification(title, text, Time.LocalNow + delay, repeat), _defaultNotificationChannel.Id);
        }
    }
}
