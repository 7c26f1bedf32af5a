namespace Cinderline.Tests.Game.Events;

public sealed class RankingNamesTests
{
    [Theory]
    [InlineData("PT")]
    [InlineData("CN")]
    [InlineData("KO")]
    public void Rivals_are_named_in_the_players_language_and_the_player_has_one_name_in_the_list_and_above_it(string language)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Language = language, Content = EventTrips.Calendar });
        game.EnterEvent();
        var table = Table<ActivityRankAINameConfig>().configs;
        var english = table.Take(ActivityRankAINameConfig.FirstNames).SelectMany(first => table.Select(second => first.NameA + second.NameB)).ToHashSet();

        game.TapWhenReady("GameEventAwardBtn");
        game.TapWhenReady("Tabs/Rank");
        game.Wait(1);

        var rows = Service<ActivityRankService>().curRankDisPlayConfig;
        Assert.Contains(rows, row => !row.IsPlayer);
        Assert.All(rows.Where(row => !row.IsPlayer), row => Assert.DoesNotContain(row.Name, english));
        var chosen = MainRecord<PlayerSaveData>().ActivityPlayerName;
        Assert.False(string.IsNullOrEmpty(chosen));
        Assert.Equal(chosen, game.Text("Self/Name"));
        Assert.All(rows.Where(row => row.IsPlayer), row => Assert.Equal(chosen, row.Name));
    }
}
