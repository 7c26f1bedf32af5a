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

    // Each new contest or event draws new rivals, so a game left running shows ever more names: it keeps the readings of a few
    // lists, and a name read again after they are dropped still reads in the player's language.
    [Fact]
    public void The_names_read_are_kept_for_a_few_lists_only()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Language = "PT" });
        var names = Table<ActivityRankAINameConfig>();
        var drawn = Enumerable.Range(0, 2 * ActivityRankAINameConfig.ReadingsKept).Select(i => names.Name(i % ActivityRankAINameConfig.FirstNames, i / ActivityRankAINameConfig.FirstNames)).ToList();
        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.EN);
        game.Wait(1);

        var shown = drawn.Select(names.Shown).ToList();

        Assert.InRange(names.ReadingsHeld, 1, ActivityRankAINameConfig.ReadingsKept);
        Assert.Equal(shown[0], names.Shown(drawn[0]));
        Assert.All(drawn.Zip(shown), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    // Records keep a name as it was drawn. After a switch each drawn one, the player's too, reads in the new language, and the
    // record is left as it was; a text that is no drawn name shows as it stands.
    [Theory]
    [InlineData("EN", LanguageTypeEnum.CN)]
    [InlineData("CN", LanguageTypeEnum.PT)]
    [InlineData("PT", LanguageTypeEnum.KO)]
    [InlineData("KO", LanguageTypeEnum.EN)]
    public void Drawn_names_read_in_the_language_switched_to_and_the_records_keep_them_as_drawn(string from, LanguageTypeEnum to)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Language = from, Content = EventTrips.Calendar });
        game.EnterEvent();
        game.TapWhenReady("GameEventAwardBtn");
        game.TapWhenReady("Tabs/Rank");
        game.Wait(1);
        var names = Table<ActivityRankAINameConfig>();
        var stored = Record<ActivityRankAINameData>().rankAINameDIC.Values.Take(20).Append(MainRecord<PlayerSaveData>().ActivityPlayerName!).ToList();
        var rows = stored.Select(name => PiecesOf(names, name)).ToList();
        Win.Manager.CloseAllPanel();

        Service<MulitLanguageService>().ChangeLanguage(to);
        game.Wait(1);
        game.TapWhenReady("GameEventAwardBtn");
        game.TapWhenReady("Tabs/Rank");
        game.Wait(1);

        Assert.Equal(rows.Select(row => names.Name(row.First, row.Second)), stored.Select(names.Shown));
        Assert.All(stored.Zip(rows), pair => Assert.NotEqual(pair.First, names.Name(pair.Second.First, pair.Second.Second)));
        Assert.Equal(stored[..^1], Record<ActivityRankAINameData>().rankAINameDIC.Values.Take(20));
        Assert.Equal(names.Shown(stored[^1]), game.Text("Self/Name"));
        Assert.Contains(game.Texts(), text => text.Text == names.Shown(stored[0]));
        Assert.Equal(["Tom", "", "Iron"], new[] { "Tom", "", "Iron" }.Select(names.Shown));
    }

    // A table of fewer rows than may begin a name still names every rival, from the rows it has.
    [Fact]
    public void A_table_of_names_shorter_than_the_first_pieces_names_every_rival()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        DataManager.Inst.Substitute(new ActivityRankAINameConfig(Json.Write(new SerializationArray<RankAINameConfig>(
            [new() { NameA = "Iron", NameB = "Otter" }, new() { NameA = "Brass", NameB = "Heron" }]))));

        var drawn = Enumerable.Range(0, 200).Select(_ => Table<ActivityRankAINameConfig>().Draw()).ToHashSet();

        Assert.Equal(4, drawn.Count);
    }

    // The rows that a name was drawn from, found by trying every pair in the language it was drawn in.
    private static (int First, int Second) PiecesOf(ActivityRankAINameConfig names, string name) =>
        Enumerable.Range(0, ActivityRankAINameConfig.FirstNames).SelectMany(first => Enumerable.Range(0, names.configs.Count).Select(second => (first, second)))
            .First(pair => names.Name(pair.first, pair.second) == name);
}
