namespace Cinderline.Events.Ranking;

/// <summary>The pieces of opponents' names, for the events and the contest.</summary>
[ConfigStruct("ActivityRankAINameConfig", GetCusAdressEnum.Entries.AINameData)]
public sealed class ActivityRankAINameConfig(string json) : BasicDataEntity
{
    /// <summary>How many rows a name may begin with, and so the fewest that the table can have.</summary>
    public const int FirstNames = 134;

    public readonly List<RankAINameConfig> configs = Rows<RankAINameConfig>(json);

    /// <summary>
    /// An opponent's name: the first piece of one of the first rows and the second of any row, each as the player's language has
    /// it and joined in that language's order ("Iron Otter", "Lontra de Ferro"); a row that the texts lack keeps the table's piece.
    /// </summary>
    public string Draw()
    {
        var (first, second) = (Dice.Range(0, FirstNames), Dice.Range(0, configs.Count));
        return Name(first, second);
    }

    /// <summary>The name made of the first piece of one row and the second of another.</summary>
    public string Name(int first, int second) =>
        TrFormat("rank_name", Piece($"rank_name_a{first}", configs[first].NameA), Piece($"rank_name_b{second}", configs[second].NameB));

    private static string Piece(string key, string fromTable) =>
        Service<MulitLanguageService>().Has(key, LanguageConfigTypeEnum.System) ? Tr(key) : fromTable.Trim();
}
