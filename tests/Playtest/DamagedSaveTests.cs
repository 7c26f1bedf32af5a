using System.Text.Json.Nodes;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Playtest;

/// <summary>
/// A short share of the `damage` verb: every record of a save damaged at once. Lists cut short still read as JSON, so they are
/// not taken from the backup; the other damages make records that cannot be read at all, or only in part.
/// </summary>
public class DamagedSaveTests
{
    [Theory]
    [InlineData(RecordDamage.Truncated)]
    [InlineData(RecordDamage.Emptied)]
    [InlineData(RecordDamage.WrongTypes)]
    [InlineData(RecordDamage.Hollow)]
    public void TheGameStartsOnEveryRecordDamagedAndKeepsWhatItCouldNotRead(RecordDamage damage)
    {
        var (save, records) = Damages.SeasonedSave();
        var damaged = records.Where(save.ContainsKey)
            .Select(key => (key, Text: Damages.Damage(save[key], damage)))
            .Where(record => record.Text is not null)
            .ToDictionary(record => record.key, record => record.Text!);

        var fault = Damages.StartOn(save, damaged, out var told);

        Assert.Null(fault);
        Assert.True(told);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void TheGameCanBePlayedWithEveryStoredListCutShort(double share)
    {
        using var first = Stages.Start(Stage.Middle, new());
        first.Quit();
        var diamonds = Wallet.GetDiamond();
        var save = first.Save.ToDictionary(
            pair => pair.Key,
            pair => pair.Value.StartsWith('{') && pair.Key != nameof(CommonData)
                ? Damages.Shorten(JsonNode.Parse(pair.Value), share)!.ToJsonString()
                : pair.Value);

        using var game = GameDriver.Start(new() { Save = save });

        Assert.Equal(diamonds, Wallet.GetDiamond());
        new Monkey(game).Play(actions: 30);
    }
}
