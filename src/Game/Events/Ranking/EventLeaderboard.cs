namespace Cinderline.Events.Ranking;

/// <summary>The player and an event's simulated opponents, best first.</summary>
internal sealed class EventLeaderboard(List<RankAIConfig> curUseRankAIConfig, List<RankRewardConfig> curRankRewardConfig)
{
    private List<RankAIConfig> curRankAIConfig = [];

    public List<RankAIConfig> Top { get; private set; } = [];

    private static double PlayerScore => MainRecord<ActivityUserData>().data.activityPlayerLTE;

    public static double ScoreOf(RankAIConfig row, long elapsedTime)
    {
        var minutes = (elapsedTime - row.AppearTime) / TimeSpan.SecondsPerMinute;
        var score = Math.Min(row.EndNum, row.StartFame + row.AccelNum * Math.Pow(minutes, row.AccelPower));
        if (score < 1)
        {
            Log.Error($"LTE计算错误? 终值: {row.EndNum} 初始值: {row.StartFame} 时间: {minutes} 增长指数: {row.AccelPower} 增长系数: {row.AccelNum}");
        }

        return score;
    }

    /// <summary>Scores everybody who has joined by then, and returns the player's row.</summary>
    public RankAIConfig RankAll(long elapsedTime)
    {
        curRankAIConfig = [];
        for (var i = 0; i < curUseRankAIConfig.Count; i++)
        {
            if (curUseRankAIConfig[i] is var row && row.AppearTime < elapsedTime)
            {
                curUseRankAIConfig[i] = row with { curLTE = ScoreOf(row, elapsedTime), Name = NameOf(row.ID) };
                curRankAIConfig.Add(curUseRankAIConfig[i]);
            }
        }

        return RankPlayer();
    }

    /// <summary>Sorts the player in among the opponents as they were last scored.</summary>
    public RankAIConfig RankPlayer()
    {
        var player = new RankAIConfig { IsPlayer = true, Name = PlayerName(MainRecord<PlayerSaveData>()), curLTE = PlayerScore };
        (curRankAIConfig, Top, var placed) = Standings(curRankAIConfig, player, curRankRewardConfig);
        return placed;
    }

    /// <summary>
    /// Scores and ranks a made-up board once, off the game's thread, so that its list's and queries' code, generic over the rows'
    /// struct and so left to run time, is ready before the first switch into an event's world needs it there.
    /// </summary>
    public static void Rehearse()
    {
        List<RankAIConfig> rows = [.. Enumerable.Range(0, 2 * ActivityRankService.RowsShown).Select(score => new RankAIConfig { curLTE = score })];
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i] = rows[i] with { Rank = i };
        }

        Standings(rows, new() { IsPlayer = true }, []);
    }

    /// <summary>Everybody best first with their places and reward bands, the rows shown, and the player's row.</summary>
    private static (List<RankAIConfig> All, List<RankAIConfig> Top, RankAIConfig Player) Standings(
        List<RankAIConfig> rows, RankAIConfig player, List<RankRewardConfig> bands)
    {
        List<RankAIConfig> all = [.. rows.Where(row => !row.IsPlayer).Append(player).OrderByDescending(row => row.curLTE)
            .Select((row, index) => Place(row, index, bands))];
        return (all, [.. all.Take(ActivityRankService.RowsShown)], all.Find(row => row.IsPlayer));
    }

    /// <summary>
    /// The name that the player chose on arriving at the event, so that the list and the row pinned above it agree; a player who
    /// has chosen none is shown by the social name, or else as "You".
    /// </summary>
    private static string PlayerName(PlayerSaveData player) =>
        player.ActivityPlayerName is { Length: > 0 } chosen ? chosen : player.fbName == "" ? Tr("Common_SelfText") : player.fbName;

    private static string NameOf(int opponent)
    {
        var names = Record<ActivityRankAINameData>().rankAINameDIC;
        return names.TryGetValue(opponent, out var name) ? name : names[opponent] = Table<ActivityRankAINameConfig>().Draw();
    }

    private static RankAIConfig Place(RankAIConfig row, int index, List<RankRewardConfig> bands) =>
        row with { Rank = index + 1, RewardConfig = bands.Find(band => band.Covers(index + 1)) ?? row.RewardConfig };
}
