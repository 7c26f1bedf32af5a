using System.Globalization;

namespace Cinderline.Events.Calendar;

/// <summary>Dates as the tables write them: year_month_day_hour_minute, and perhaps _second, in the player's own time zone.</summary>
public static class TableDate
{
    public static long ToUnixSeconds(string text) => ToUnixSeconds(text, Time.Zone);

    /// <summary>The moment at which a player in the given zone reads the date.</summary>
    public static long ToUnixSeconds(string text, TimeZoneInfo zone)
    {
        var parts = Array.ConvertAll(text.Split('_'), part => int.Parse(part, CultureInfo.InvariantCulture));
        var local = new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts.ElementAtOrDefault(5));
        return new DateTimeOffset(local, zone.GetUtcOffset(local)).ToUnixTimeSeconds();
    }
}
