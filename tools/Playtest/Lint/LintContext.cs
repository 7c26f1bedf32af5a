using System.Globalization;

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
    /// A finding for each reward that a table pictures otherwise than its kind: a time jump with another sprite than the one the
    /// shop shows for that booster, any other reward with another sprite than the table's other rewards of its kind have, or with
    /// one that the rest of the table gives another kind. The picture column restates the reward, so a reward changed to another
    /// kind or booster must change its picture too.
    /// </summary>
    public static IEnumerable<string> RewardPictures(params IEnumerable<PicturedReward> rewards)
    {
        var all = rewards.ToList();
        var usualPicture = Usual(all, reward => reward.Kind, reward => reward.Picture);
        // A reward already found pictured against its kind does not count towards what its picture stands for.
        var fitting = all.FindAll(reward => (reward.ShopPicture ?? usualPicture[reward.Kind]) == reward.Picture);
        var usualKind = Usual(fitting, reward => reward.Picture, reward => reward.Kind);
        foreach (var reward in all)
        {
            if (reward.ShopPicture is { } shown)
            {
                if (reward.Picture != shown)
                {
                    yield return $"{reward.Row} pictures {reward.Kind} with \"{reward.Picture}\", where the shop shows it with \"{shown}\"";
                }
            }
            else if (usualPicture[reward.Kind] is var usual && usual != reward.Picture)
            {
                yield return $"{reward.Row} pictures {reward.Kind} with \"{reward.Picture}\", "
                    + $"where the other {reward.Kind} rewards have \"{usual}\"";
            }
            else if (usualKind[reward.Picture] is var other && other != reward.Kind)
            {
                yield return $"{reward.Row} pictures {reward.Kind} with \"{reward.Picture}\", which the other rewards give {other}";
            }
        }

        // What most of the rewards that share a key have, the first of them on a tie.
        static Dictionary<string, string> Usual(
            List<PicturedReward> rewards, Func<PicturedReward, string> key, Func<PicturedReward, string> value) =>
            rewards.GroupBy(key).ToDictionary(group => group.Key, group => group.CountBy(value).MaxBy(count => count.Value).Key);
    }

    /// <summary>A reward of a table's row and its picture; a time jump's must be the one that the shop shows for its booster.</summary>
    public readonly record struct PicturedReward(string Row, string Kind, string Picture, string? ShopPicture = null)
    {
        /// <summary>A reward of a reward list: its type and argument are its kind, "Chest,special" (or "Diamond" for "Diamond,0").</summary>
        public static IEnumerable<PicturedReward> Of(string row, IEnumerable<RewardTriple> rewards, IEnumerable<string> pictures) =>
            rewards.Zip(pictures, (reward, picture) =>
                reward.Argu1 == RewardTypes.TimeJump && int.TryParse(reward.Argu2, CultureInfo.InvariantCulture, out var booster)
                    ? new PicturedReward(row, $"booster {booster}", picture, TimeJumps.PictureAt(booster))
                    : new PicturedReward(row, reward.Argu2 is "" or "0" ? reward.Argu1 : $"{reward.Argu1},{reward.Argu2}", picture));
    }

    public void Dispose() => game?.Dispose();

    public sealed class Table<TRow>
    {
        public List<TRow> config = [];
        public List<TRow> config2 = [];
    }
}
