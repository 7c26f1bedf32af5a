namespace Cinderline.Events.Contest;

/// <summary>What the contest pays, by rank or by the position of its bracket.</summary>
public static class ContestPrizes
{
    /// <summary>The first and last place of each bracket; the table's rows say the same for the prizes' window (lint's `EventRule`).</summary>
    public static readonly ImmutableArray<(int First, int Last)> Brackets = [(1, 1), (2, 10), (11, 25), (26, MakeGoldService.Opponents)];

    public static int GetRankRewardNum(int rank) => BracketOf(rank) is { } id ? GetDiamondRewardNum(id) : 0;

    public static int GetBuildPointNum(int rank) => BracketOf(rank) is { } id ? GetRewardBuildPointNum(id) : 0;

    public static int GetDiamondRewardNum(int id) => MGRewardData(id).GemNum;

    public static int GetRewardBuildPointNum(int id) => MGRewardData(id).BuildPointNum;

    public static MGRewardConfig MGRewardData(int id) => Find(id) ?? new MGRewardConfig();

    /// <summary>"1" or "2-10".</summary>
    public static string GetRandRewardScope(int id) => Find(id) switch
    {
        null => "null",
        var row when row.startRank == row.endRank => $"{row.startRank}",
        var row => $"{row.startRank}-{row.endRank}",
    };

    private static MGRewardConfig? Find(int id)
    {
        var row = Table<MakeGoldRewardConfig>()._data.ElementAtOrDefault(id);
        if (row is null)
        {
            Log.Error("获取配置表数据错误");
        }

        return row;
    }

    private static int? BracketOf(int rank)
    {
        for (var bracket = 0; bracket < Brackets.Length; bracket++)
        {
            if (rank >= Brackets[bracket].First && rank <= Brackets[bracket].Last)
            {
                return bracket;
            }
        }

        Log.Error("排名错误");
        return null;
    }
}
