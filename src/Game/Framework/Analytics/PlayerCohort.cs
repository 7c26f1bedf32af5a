using System.Globalization;

namespace Cinderline.Framework.Analytics;

/// <summary>Tells the analytics, once a start, what kind of player this is.</summary>
internal static class PlayerCohort
{
    private const string BirthDayKey = "birthDay";
    private const string VersionKey = "VersionInfo";
    private const string CountedDayKey = "CurrentDay";
    private const string DateFormat = "yyyyMMdd";

    private static StoredSettings Settings => PerGame.Require<StoredSettings>();

    private static string Today => TimeHelper.GetCurrentTime().ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Sets the two dimensions: whether the player began today, and whether the build has changed under them.</summary>
    public static void Report()
    {
        var analytics = PerGame.Require<IAnalytics>();
        if (Settings.GetString(BirthDayKey) == "")
        {
            Settings.SetString(BirthDayKey, Today);
        }

        analytics.SetDimension(1, Settings.GetString(BirthDayKey) == Today ? "newPlayer" : "oldPlayer");

        var lastVersion = Settings.GetString(VersionKey);
        var version = AutoPackageVersion.Load().VersionString;
        Settings.SetString(VersionKey, version);
        analytics.SetDimension(2, lastVersion == "" || lastVersion == version ? "purePlayer" : "impurePlayer");
    }

    /// <summary>Hands over the whole days since the first start, but only at a day's first start and never on the first day.</summary>
    public static void CountDays(Callback<int>? receiver)
    {
        var birthText = Settings.GetString(BirthDayKey);
        if (Settings.GetString(CountedDayKey) == Today
            || !DateTime.TryParseExact(birthText, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var birthDay))
        {
            return;
        }

        var age = TimeHelper.GetTimeStamp() - TimeHelper.ConvertDateTimeInt(birthDay);
        if (age > TimeSpan.SecondsPerDay)
        {
            receiver?.Invoke((int)(age / TimeSpan.SecondsPerDay));
            Settings.SetString(CountedDayKey, Today);
        }
    }
}
