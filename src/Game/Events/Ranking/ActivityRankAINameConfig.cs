namespace Cinderline.Events.Ranking;

/// <summary>The pieces of opponents' names, for the events and the contest.</summary>
[ConfigStruct("ActivityRankAINameConfig", GetCusAdressEnum.Entries.AINameData)]
public sealed class ActivityRankAINameConfig(string json) : BasicDataEntity
{
    /// <summary>How many rows a name may begin with, and so the fewest that the table can have.</summary>
    public const int FirstNames = 134;

    /// <summary>The readings kept: a few lists' worth, since each new contest or event draws new rivals for as long as the game runs.</summary>
    internal const int ReadingsKept = 256;

    private const string Joined = "rank_name";

    public readonly List<RankAINameConfig> configs = Rows<RankAINameConfig>(json);

    // What each stored name reads as in each language, for the few names that records hold.
    private readonly Dictionary<string, (int First, int Second)?[]> read = [];
    private NameReader[]? readers;

    /// <summary>
    /// An opponent's name: the first piece of one of the first rows and the second of any row, each as the player's language has
    /// it and joined in that language's order ("Iron Otter", "Lontra de Ferro"); a row that the texts lack keeps the table's piece.
    /// </summary>
    public string Draw()
    {
        // A table shorter than the rows that may begin a name draws from the rows it has, as the names that records hold are read.
        var (first, second) = (Dice.Range(0, Math.Min(FirstNames, configs.Count)), Dice.Range(0, configs.Count));
        return Name(first, second);
    }

    /// <summary>The name made of the first piece of one row and the second of another.</summary>
    public string Name(int first, int second) =>
        TrFormat(Joined, Piece($"rank_name_a{first}", configs[first].NameA), Piece($"rank_name_b{second}", configs[second].NameB));

    /// <summary>
    /// A name as a record keeps it, in the player's language now: records hold a name as it was drawn, so one drawn in another
    /// language is read back into its two rows and joined anew ("Iron Otter" reads "钢铁水獭" in Chinese). Any other text, a name
    /// that the player typed or the social one, shows as it stands.
    /// </summary>
    public string Shown(string stored)
    {
        if (!read.TryGetValue(stored, out var rows))
        {
            if (read.Count >= ReadingsKept)
            {
                read.Clear();
            }

            readers ??= [.. Enumerable.Range(0, (int)LanguageTypeEnum.Count).Select(language => new NameReader(this, (LanguageTypeEnum)language))];
            read[stored] = rows = [.. readers.Select(reader => reader.Read(stored))];
        }

        return rows[(int)Service<MulitLanguageService>().Current] is null && rows.FirstOrDefault(found => found is not null) is var (first, second)
            ? Name(first, second)
            : stored;
    }

    internal int ReadingsHeld => read.Count;

    private static string Piece(string key, string fromTable) =>
        Service<MulitLanguageService>().Has(key, LanguageConfigTypeEnum.System) ? Tr(key) : fromTable.Trim();

    /// <summary>Takes a name of one language apart into the rows of its two pieces.</summary>
    private sealed class NameReader
    {
        private readonly Dictionary<string, int> firsts = [];
        private readonly Dictionary<string, int> seconds = [];
        private readonly string before = "", between = "", after = "";
        private readonly bool isSecondFirst;

        public NameReader(ActivityRankAINameConfig table, LanguageTypeEnum language)
        {
            var texts = Service<MulitLanguageService>().NamePieces
                .Select(row => (row.ID!, MulitLanguageService.TheTypeGetValue(language, row)))
                .Where(row => row.Item2 is not null).ToDictionary(row => row.Item1, row => row.Item2!);
            string PieceIn(string key, string fromTable) => texts.TryGetValue(key, out var text) ? text : fromTable.Trim();
            for (var row = 0; row < table.configs.Count; row++)
            {
                if (row < FirstNames)
                {
                    firsts.TryAdd(PieceIn($"rank_name_a{row}", table.configs[row].NameA), row);
                }

                seconds.TryAdd(PieceIn($"rank_name_b{row}", table.configs[row].NameB), row);
            }

            // "{0} {1}", "{0}{1}" or "{1} {0}": the text around and between the two pieces.
            var joined = texts.GetValueOrDefault(Joined, "{0} {1}");
            var (zero, one) = (joined.IndexOf("{0}", StringComparison.Ordinal), joined.IndexOf("{1}", StringComparison.Ordinal));
            if (zero < 0 || one < 0)
            {
                return;
            }

            isSecondFirst = one < zero;
            var (start, end) = isSecondFirst ? (one, zero) : (zero, one);
            (before, between, after) = (joined[..start], joined[(start + 3)..end], joined[(end + 3)..]);
        }

        public (int First, int Second)? Read(string name)
        {
            if (name.Length < before.Length + after.Length || !name.StartsWith(before, StringComparison.Ordinal)
                || !name.EndsWith(after, StringComparison.Ordinal))
            {
                return null;
            }

            var inner = name[before.Length..^after.Length];
            if (inner.Length < 2)
            {
                return null;
            }

            for (var split = inner.IndexOf(between, 1, StringComparison.Ordinal); split > 0 && split < inner.Length;
                split = inner.IndexOf(between, split + 1, StringComparison.Ordinal))
            {
                var (left, right) = (inner[..split], inner[(split + between.Length)..]);
                var (firstText, secondText) = isSecondFirst ? (right, left) : (left, right);
                if (firsts.TryGetValue(firstText, out var first) && seconds.TryGetValue(secondText, out var second))
                {
                    return (first, second);
                }
            }

            return null;
        }
    }
}
