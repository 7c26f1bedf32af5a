namespace Cinderline.Events.Ranking;

/// <summary>Tells the analytics and the trophies how the player is doing in the event they joined.</summary>
internal sealed class EventReports
{
    private static readonly ImmutableArray<string> GAEventKeys = ["Null", "UFO", "Asset", "Express"];

    private int scoreDigits;

    private static ActivityBaseUserData Standing => MainRecord<ActivityUserData>().data;

    private static int DigitsNow => Standing.activityPlayerLTE.ToString("0").Length;

    public static void Send(string what) => Track($"{GAEventKeys[Standing.joinActivityIndex]}Activity_{what}");

    /// <summary>Reports a final rank to the main world's trophies for it.</summary>
    public static void FinalRank(int rank, params ReadOnlySpan<string> trophyIds)
    {
        var trophies = MainRecord<TrophyDataSystem>();
        foreach (var id in trophyIds)
        {
            trophies.OnTrophyProgressChange(id, "trophy_text" + id, rank, E_TrophyBoolType.equal, _Save: false, _NotRecord: false);
        }

        trophies.SaveTrophyData();
    }

    public void RememberScore() => scoreDigits = DigitsNow;

    public void ReportLongerScore()
    {
        if (DigitsNow > scoreDigits)
        {
            RememberScore();
            Send($"LTEarrive_{scoreDigits}");
        }
    }
}
