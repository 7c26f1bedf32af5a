namespace Cinderline.Platform.Notices;

/// <summary>Keeps the game's notifications. One that falls due while the game is minimised calls for the player's attention.</summary>
public sealed class NotificationSchedule(IDesktopShell shell) : INotifications
{
    private readonly List<Notification> pending = [];
    private bool isCalling;

    public IReadOnlyList<Notification> Pending => pending;

    public void RegisterChannel(NotificationChannel channel) => Log.Info($"notifications: channel {channel.Id}");

    public void Schedule(Notification notification, string channelId) => pending.Add(notification);

    public void CancelAll() => pending.Clear();

    /// <summary>Called by the host, also while no frames run. A player who is at the game needs no reminder of it.</summary>
    public void Poll(IClock clock, bool isMinimised)
    {
        var now = TimeZoneInfo.ConvertTime(clock.UtcNow, clock.Zone).DateTime;
        while (TakeDue(now) is { } due)
        {
            if (isMinimised)
            {
                isCalling = true;
                shell.CallForAttention($"{due.Title} {due.Text}");
            }
        }

        if (isCalling && !isMinimised)
        {
            isCalling = false;
            shell.CallForAttention(null);
        }
    }

    private Notification? TakeDue(DateTime now)
    {
        Notification? first = null;
        foreach (var notification in pending)
        {
            if (notification.FireTime <= now && (first is null || notification.FireTime < first.FireTime))
            {
                first = notification;
            }
        }

        if (first is not null && pending.Remove(first) && first.RepeatInterval is { Ticks: > 0 } interval)
        {
            var missed = (now - first.FireTime).Ticks / interval.Ticks;
            pending.Add(first with { FireTime = first.FireTime + interval * (missed + 1) });
        }

        return first;
    }
}
