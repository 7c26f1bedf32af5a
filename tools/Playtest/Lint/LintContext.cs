namespace Cinderline.Playtest.Lint;

/// <summary>What a lint rule has to work with.</summary>
public sealed class LintContext(AssetCatalog content) : IDisposable
{
    private GameDriver? game;

    public AssetCatalog Content => content;

    public GameOptions Options => new() { Content = content };

    /// <summary>A new player's game that has loaded, and is current, for rules that ask its tables. It is shared: only read it.</summary>
    public GameDriver Game
    {
        get
        {
            game ??= GameDriver.Start(Options);
            game.Process.MakeCurrent();
            return game;
        }
    }

    /// <summary>The rows of every text table, by the table's asset key.</summary>
    public IReadOnlyDictionary<string, List<TextRow>> TextTables => field ??= content.All<TextAsset>()
        .Where(entry => TextRow.IsTable(entry.Key))
        .ToDictionary(entry => entry.Key, entry => Rows<TextRow>(entry.Key));

    /// <summary>The rows of a table. A column that the row's class lacks is a fault.</summary>
    public List<TRow> Rows<TRow>(string table) => Json.ReadStrict<Table<TRow>>(content.Get<TextAsset>(table).Text).config;

    /// <summary>A finding for each key under which there is no such asset.</summary>
    public IEnumerable<string> MissingAssets<T>(string namedBy, params IEnumerable<string> keys) where T : class =>
        keys.Distinct().Where(key => !content.Has<T>(key))
            .Select(key => $"{namedBy} names the {typeof(T).Name} \"{key}\", which is missing");

    /// <summary>A finding for each key that a text table (System, Guide, Milestone or Others) lacks.</summary>
    public IEnumerable<string> MissingTexts(string namedBy, IEnumerable<string> keys, string table = "System") =>
        keys.Except(TextTables.GetValueOrDefault(TextRow.TablePrefix + table, []).Select(row => row.ID))
            .Select(key => $"{namedBy} names the {table} text \"{key}\", which is missing");

    /// <summary>
    /// A finding for each time jump that a table pictures with a sprite of its own other than the one the shop shows for that
    /// booster: the picture column restates the reward's booster, so a reward moved to another booster must move its picture too.
    /// </summary>
    public static IEnumerable<string> JumpPictures(string row, IEnumerable<RewardTriple> rewards, IEnumerable<string> pictures) =>
        from reward in rewards.Zip(pictures)
        where reward.First.Argu1 == RewardTypes.TimeJump && int.TryParse(reward.First.Argu2, out _)
        let shown = TimeJumps.PictureAt(int.Parse(reward.First.Argu2))
        where reward.Second != shown
        select $"{row} pictures booster {reward.First.Argu2} with \"{reward.Second}\", where the shop shows it with \"{shown}\"";

    public void Dispose() => game?.Dispose();

    public sealed class Table<TRow>
    {
        public List<TRow> config = [];
        public List<TRow> config2 = [];
    }
}
