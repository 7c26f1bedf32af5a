using System.Text.Json.Nodes;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Playtest;

/// <summary>Records that still read as JSON, and so are not taken from the backup, but lack what the game expects in them.</summary>
public class DamagedSaveTests
{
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
                ? Shorten(JsonNode.Parse(pair.Value), share)!.ToJsonString()
                : pair.Value);

        using var game = GameDriver.Start(new() { Save = save });

        Assert.Equal(diamonds, Wallet.GetDiamond());
        new Monkey(game).Play(actions: 30);
    }

    private static JsonNode? Shorten(JsonNode? node, double share) => node switch
    {
        JsonObject members => new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key, Shorten(pair.Value, share)))),
        JsonArray list => new JsonArray([.. list.Take((int)(list.Count * share)).Select(entry => Shorten(entry, share))]),
        _ => node?.DeepClone(),
    };
}
