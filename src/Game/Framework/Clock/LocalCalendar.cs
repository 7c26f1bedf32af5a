namespace Cinderline.Framework.Clock;

/// <summary>Moves between moments and the calendar of the game's time zone, also on the days when its clocks change.</summary>
internal static class LocalCalendar
{
    // The end of summer time repeats an hour. A time in its first pass is marked by one tick, so that it converts back.
    private const long FirstPassMark = 1;

    public static DateTime TimeOf(long timeStamp)
    {
        var (zone, last) = (Time.Zone, PerGame.Get<LastReading>());
        if (last.Stamp == timeStamp && ReferenceEquals(last.Zone, zone))
        {
            return last.Time;
        }

        var moment = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timeStamp), zone);
        var time = moment.Offset == OffsetOf(moment.DateTime) ? moment.DateTime : moment.DateTime.AddTicks(FirstPassMark);
        (last.Stamp, last.Zone, last.Time) = (timeStamp, zone, time);
        return time;
    }

    /// <summary>How far a calendar time is ahead of UTC. One that summer time skips counts as winter time.</summary>
    public static TimeSpan OffsetOf(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
        {
            return TimeSpan.Zero;
        }

        var local = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        return local.Ticks % TimeSpan.TicksPerSecond == FirstPassMark && Time.Zone.IsAmbiguousTime(local)
            ? Time.Zone.GetAmbiguousTimeOffsets(local).Max()
            : Time.Zone.GetUtcOffset(local);
    }

    /// <summary>
    /// The calendar time of the second asked for last. Clocks and dots ask for the present second many times within it, and the
    /// zone's rules are costly to look up each time.
    /// </summary>
    private sealed class LastReading
    {
        public long Stamp { get; set; }

        public TimeZoneInfo? Zone { get; set; }

        public DateTime Time { get; set; }
    }
}
