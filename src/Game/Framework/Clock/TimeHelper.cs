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

    /// <summary>"25:01:05", or without the zeros "25:1:5".</summary>
    public static string NumToHMS(long time, bool hasZero) =>
        Digits(time / TimeSpan.SecondsPerHour, hasZero) + ":" + NumToMS(time, hasZero);

    public static string NumToHMS(float time) => NumToHMS((long)time, hasZero: false);

    public static string NumToHMSHasZoer(long time) => NumToHMS(time, hasZero: true);

    /// <summary>"02:05": the minutes and seconds alone, whatever the hours.</summary>
    public static string NumToMS(long time, bool hasZero) => Digits(MinutesOf(time), hasZero) + ":" + Digits(time % 60, hasZero);

    /// <summary>"1h2m5s". A part that is 0 is left out.</summary>
    public static string SetTimeStringShort(float timeNum, bool hasDecimalPoint = false)
    {
        // Rounding comes first, so that 119.7 s carries into "2m0s".
        var rounded = Math.Round((double)timeNum, hasDecimalPoint ? 1 : 0, MidpointRounding.AwayFromZero);
        var whole = (long)rounded;
        var seconds = timeNum % 60 == 0 ? "" : (rounded % 60).ToString(hasDecimalPoint ? "0.0" : "0", CultureInfo.InvariantCulture) + "s";
        return Part(whole / TimeSpan.SecondsPerHour, "h") + Part(MinutesOf(whole), "m") + seconds;
    }

    /// <summary>"1d 2h 3m". With <paramref name="autoConversion"/>, less than a day reads "2h3m4s".</summary>
    public static string NumToDHMS(long time, bool autoConversion)
    {
        var days = time / TimeSpan.SecondsPerDay;
        if (autoConversion && days <= 0)
        {
            return SetTimeStringShort(time);
        }

        return (days > 0 ? Part(days, "d ") + Part(HoursOf(time), "h ") : "") + Part(Math.Max(0, MinutesOf(time)), "m");
    }

    /// <summary>"01D02H03M". With <paramref name="autoConversion"/>, less than a day reads "02:03:04".</summary>
    public static string NumToDHM(long time, bool autoConversion)
    {
        var days = time / TimeSpan.SecondsPerDay;
        return autoConversion && days <= 0 ? NumToHMSHasZoer(time) : $"{days:00}D{HoursOf(time):00}H{MinutesOf(time):00}M";
    }

    private static long HoursOf(long seconds) => seconds / TimeSpan.SecondsPerHour % 24;

    private static long MinutesOf(long seconds) => seconds / 60 % 60;

    private static string Digits(long value, bool hasZero) => value.ToString(hasZero ? "00" : "0", CultureInfo.InvariantCulture);

    private static string Part(long value, string unit) => value == 0 ? "" : Digits(value, hasZero: false) + unit;

    private sealed class LogicRate
    {
        public int FramesPerSecond = MaxLogicRate;
    }
}
