using System.Globalization;

namespace Cinderline.Framework.Clock;

/// <summary>The game's clock as Unix seconds and as local time, and the texts of durations.</summary>
public static class TimeHelper
{
    private const int MinLogicRate = 30;
    private const int MaxLogicRate = 60;

    /// <summary>Logic frames a second.</summary>
    public static int GameIndex => PerGame.Get<LogicRate>().FramesPerSecond;

    /// <summary>Unix seconds; 0 while the network clock has had no answer.</summary>
    public static long GetTimeStamp() => Sdk.GetLocalRemainTimeStamp();

    /// <inheritdoc cref="GetTimeStamp"/>
    public static long GetCurrentLongTime() => GetTimeStamp();

    public static DateTime GetCurrentTime() => GetTimeFormUnix(GetTimeStamp());

    /// <summary>The local calendar time of Unix seconds.</summary>
    public static DateTime GetTimeFormUnix(long timeStamp) => LocalCalendar.TimeOf(timeStamp);

    /// <summary>The Unix seconds of a calendar time, which counts as local unless it is marked as UTC.</summary>
    public static long ConvertDateTimeInt(DateTime time) =>
        (long)Math.Round((time - DateTime.UnixEpoch - LocalCalendar.OffsetOf(time)).TotalSeconds);

    /// <summary>The Unix seconds of the first local midnight after a moment.</summary>
    public static long NextMidnightAfter(long timeStamp) => ConvertDateTimeInt(GetTimeFormUnix(timeStamp).Date.AddDays(1));

    public static int TotalCaculateLogicFrameCount(float duration) => (int)MathF.Ceiling(GameIndex * duration);

    public static void SetGameIndexDynamic(float m_fps) =>
        PerGame.Get<LogicRate>().FramesPerSecond = Math.Clamp((int)MathF.Ceiling(m_fps), MinLogicRate, MaxLogicRate);

    /// <summary>"25:01:05"; with <paramref name="hasZero"/> false the hours are not padded: "1:02:05".</summary>
    public static string NumToHMS(long time, bool hasZero) =>
        Digits(Math.Max(0, time) / TimeSpan.SecondsPerHour, hasZero) + ":" + NumToMS(time, hasZero: true);

    public static string NumToHMS(float time) => NumToHMS((long)time, hasZero: false);

    public static string NumToHMSHasZoer(long time) => NumToHMS(time, hasZero: true);

    /// <summary>"02:05": the minutes and seconds alone, whatever the hours; without <paramref name="hasZero"/>, "2:05".</summary>
    public static string NumToMS(long time, bool hasZero)
    {
        var seconds = Math.Max(0, time);
        return Digits(MinutesOf(seconds), hasZero) + ":" + Digits(seconds % 60, hasZero: true);
    }

    /// <summary>"1h 02m 05s" in the player's language, from the largest part that is not 0: "59s", and "0s" at the end.</summary>
    public static string SetTimeStringShort(float timeNum, bool hasDecimalPoint = false)
    {
        // Rounding comes first, so that 119.7 s carries into "2m 00s".
        var rounded = Math.Max(0, Math.Round((double)timeNum, hasDecimalPoint ? 1 : 0, MidpointRounding.AwayFromZero));
        var whole = (long)rounded;
        (long, string)[] larger = [(whole / TimeSpan.SecondsPerHour, "time_hour"), (MinutesOf(whole), "time_minute")];
        return Worded(larger, (rounded % 60, "time_second"), hasDecimalPoint);
    }

    /// <summary>
    /// A length that does not tick down, such as a car's cycle, in the units of a countdown but with only its parts that are not
    /// 0 and no padding: "1m", "1m 30s", "45s"; "0s" for nothing.
    /// </summary>
    public static string LengthText(double seconds)
    {
        var whole = (long)Math.Max(0, Math.Round(seconds, MidpointRounding.AwayFromZero));
        (long Value, string Unit)[] parts =
            [(whole / TimeSpan.SecondsPerHour, "time_hour"), (MinutesOf(whole), "time_minute"), (whole % 60, "time_second")];
        var shown = Array.FindAll(parts, part => part.Value > 0);
        var text = "";
        foreach (var (value, unit) in shown)
        {
            // A figure, not digits: a logbook's thousand hours and more are grouped as every count is, "1,235h".
            text = Joined(text, TrFormat(shown.Length == 1 ? Alone(unit) : unit, value));
        }

        return text == "" ? TrFormat("time_second", 0) : text;
    }

    /// <summary>"1d 02h 03m" in the player's language; less than a day "2h 03m", or with auto-conversion "2h 03m 04s".</summary>
    public static string NumToDHMS(long time, bool autoConversion)
    {
        var days = time / TimeSpan.SecondsPerDay;
        if (autoConversion && days <= 0)
        {
            return SetTimeStringShort(time);
        }

        return Worded([(days, "time_day"), (HoursOf(time), "time_hour")], (Math.Max(0, MinutesOf(time)), "time_minute"));
    }

    /// <summary>As <see cref="NumToDHMS"/> without <paramref name="autoConversion"/>; with it, less than a day reads "02:03:04".</summary>
    public static string NumToDHM(long time, bool autoConversion)
    {
        var days = time / TimeSpan.SecondsPerDay;
        return autoConversion && days <= 0 ? NumToHMSHasZoer(time) : NumToDHMS(time, autoConversion: false);
    }

    /// <summary>
    /// A calendar day as the player's language writes it, with the month in words wherever day and month could be taken the
    /// other way round: "7 Jan 2027", "7 de jan. de 2027", "2027年1月7日".
    /// </summary>
    public static string DateText(DateTime date) => date.ToString(Tr("trophy_date"), CalendarFormat());

    /// <summary>The invariant calendar with the month names of the player's language.</summary>
    private static DateTimeFormatInfo CalendarFormat()
    {
        var format = (DateTimeFormatInfo)CultureInfo.InvariantCulture.DateTimeFormat.Clone();
        var months = Tr("date_months").Split(',');
        if (months.Length == 12)
        {
            format.AbbreviatedMonthNames = format.AbbreviatedMonthGenitiveNames = [.. months, ""];
        }

        return format;
    }

    /// <summary>
    /// How long something lasts, as a sentence says it: its parts that are not 0, in words that agree with their figures, "10
    /// minutes", "1 hour 30 minutes", "10 minutos". A countdown pads its parts so that it keeps its width ("9m 59s"); a length
    /// that does not tick down has no "00s" to keep.
    /// </summary>
    public static string SpanText(long seconds)
    {
        var whole = Math.Max(0, seconds);
        (long Value, string Unit)[] parts =
            [(whole / TimeSpan.SecondsPerHour, "span_hour"), (MinutesOf(whole), "span_minute"), (whole % 60, "span_second")];
        var text = "";
        foreach (var (value, unit) in parts)
        {
            if (value > 0)
            {
                var part = TrCount(unit, value);
                text = text == "" ? part : TrFormat("span_join", text, part);
            }
        }

        return text == "" ? TrCount("span_second", 0) : text;
    }

    /// <summary>
    /// A moment of the local calendar as the event windows write it in every language, year first so that no reader can take day
    /// and month the other way round: "2027/01/07 14:05:59", whatever the machine's own calendar.
    /// </summary>
    public static string MomentText(DateTime moment) => moment.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The parts of a duration with the units of the player's language, from the first larger part that is not 0 down to the
    /// last part, which always shows; every part after the first has two digits, so that a countdown keeps its width.
    /// </summary>
    private static string Worded(ReadOnlySpan<(long Value, string Unit)> larger, (double Value, string Unit) last, bool tenths = false)
    {
        var text = "";
        foreach (var (value, unit) in larger)
        {
            if (value > 0 || text != "")
            {
                text = Joined(text, TrFormat(unit, Digits(value, hasZero: text != "")));
            }
        }

        var digits = (text == "" ? "0" : "00") + (tenths ? ".0" : "");
        var lastUnit = text == "" ? Alone(last.Unit) : last.Unit;
        return Joined(text, TrFormat(lastUnit, last.Value.ToString(digits, MathfDouble.Punctuation)));
    }

    /// <summary>
    /// The unit of a part that makes up the whole text. Minutes have a word of their own there: after hours or before seconds
    /// Chinese writes "分", but "30分" alone reads as a score or as cents, so a lone count of minutes is written "30分钟".
    /// </summary>
    public static string Alone(string unit) => unit == "time_minute" ? "time_minute_alone" : unit;

    private static string Joined(string text, string part) => text == "" ? part : TrFormat("time_join", text, part);

    private static long HoursOf(long seconds) => seconds / TimeSpan.SecondsPerHour % 24;

    private static long MinutesOf(long seconds) => seconds / 60 % 60;

    private static string Digits(long value, bool hasZero) => value.ToString(hasZero ? "00" : "0", CultureInfo.InvariantCulture);

    private sealed class LogicRate
    {
        public int FramesPerSecond = MaxLogicRate;
    }
}
