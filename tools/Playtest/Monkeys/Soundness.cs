using System.Text.RegularExpressions;

namespace Cinderline.Playtest.Monkeys;

/// <summary>What holds in a game whatever the player has done.</summary>
public static class Soundness
{
    private const int ShownAroundDifference = 80;

    /// <summary>Loading these is meant to change them: it brings an older tutorial's state up to date.</summary>
    private static readonly IReadOnlyList<Type> MarkedByLoading = [typeof(GuideUnlockData), typeof(GuideSaveStringDicData.GuideSaveData)];

    /// <summary>Not a number, an unfilled place in a text, or a negative amount or time. "-5%" is a discount.</summary>
    private static readonly Regex Nonsense = new(@"NaN|Infinity|∞|\{\d\}|(?<![\w)])-\d[\d.,]*(?![\d.,]*%)");

    /// <summary>A number written as the name of one that is not finite, as the stored texts write those.</summary>
    private static readonly Regex NotFinite = new(@"(?<=[:\[,])""(-?Infinity|NaN)""(?=[,\]}])");

    /// <summary>The labels that begin with a minus on purpose: money lost, and seconds saved.</summary>
    private static readonly Regex AnnouncesALoss = new("/Cash/CashText$|/DollarText");

    /// <summary>A label on show that reads as no label should; otherwise null.</summary>
    public static string? LabelComplaint(this GameDriver game) => game.Texts()
        .Where(shown => Nonsense.IsMatch(AnnouncesALoss.IsMatch(shown.Path) ? shown.Text.TrimStart('-') : shown.Text))
        .Select(shown => $"{shown.Path} reads \"{shown.Text}\".")
        .FirstOrDefault();

    /// <summary>A balance that is negative or not finite, or trouble that the player had to be told of; otherwise null.</summary>
    public static string? BalanceComplaint(this GameDriver game)
    {
        game.Process.MakeCurrent();
        if (game.Platform.Alerts.Told.Count > 0)
        {
            return $"The player was told of {game.Platform.Alerts.Told.First()}.";
        }

        (string Name, double Amount)[] balances = !GameAccess.HasLoaded ? [] :
        [
            ("money", Player.CurrentMoney),
            ("lifetime earnings", Player.LifetimeEarnings),
            ("fame", Player.CurrentPrestige),
            ("extra fame", Player.ExtraPrestige),
            ("diamonds", Wallet.GetDiamond()),
            ("gold tickets", Player.GoldTicket),
            ("lottery tickets", Player.CurrentEventLottery),
            ("building points", Player.BuildPointValue),
            ("trade tokens", Player.TradeToken),
        ];
        return balances.Where(balance => balance.Amount < 0 || !double.IsFinite(balance.Amount))
            .Select(balance => $"The balance of {balance.Name} is {balance.Amount}.")
            .FirstOrDefault();
    }

    /// <summary>
    /// A stored figure that is not finite, which no read takes back as it was; otherwise null. Damaged texts kept aside are not the
    /// game's, nor are those given to it as they were: a world's records are read only in that world.
    /// </summary>
    public static string? StoredFigureComplaint(this GameDriver game, IReadOnlyDictionary<string, string> given) => game.Save
        .Where(pair => !pair.Key.EndsWith(Damages.DamagedSuffix, StringComparison.Ordinal) && given.GetValueOrDefault(pair.Key) != pair.Value)
        .Select(pair => (pair.Key, Figure: NotFinite.Match(pair.Value)))
        .Where(found => found.Figure.Success)
        .Select(found => $"{found.Key} stores {found.Figure.Value} at {found.Figure.Index}.")
        .FirstOrDefault();

    /// <summary>A record of the current world that would not load back as it is saved; otherwise null.</summary>
    public static string? SaveComplaint(this GameDriver game)
    {
        game.Process.MakeCurrent();
        return GameAccess.HasLoaded
            ? PlayerDataManager.Inst.GetAllClassDatas().Select(record => Reload(record.Type)).FirstOrDefault(fault => fault is not null)
            : null;
    }

    private static string? Reload(Type type)
    {
        if (MarkedByLoading.Contains(type) || GameAccess.RecordOf(type).OnSaveData() is not { } shape)
        {
            return null;
        }

        var saved = Json.Write(shape);
        using var copy = (BasicUserDataEntity)Activator.CreateInstance(type)!;
        copy.OnLoadOldData(saved);
        var loaded = Json.Write(copy.OnSaveData() ?? copy);
        var from = Math.Max(0, saved.AsSpan().CommonPrefixLength(loaded) - ShownAroundDifference);
        return saved == loaded ? null : $"{type.Name} is saved as …{Excerpt(saved, from)}… and loads as …{Excerpt(loaded, from)}….";
    }

    private static string Excerpt(string text, int from) => text[from..Math.Min(text.Length, from + 2 * ShownAroundDifference)];
}
