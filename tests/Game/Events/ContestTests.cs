namespace Cinderline.Tests.Game.Events;

public sealed class ContestTests : IDisposable
{
    private const string Button = "UIMain/RankButton";

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public ContestTests()
    {
        var rows = Enumerable.Range(0, MakeGoldService.Opponents)
            .Select(i => new MGAIDataConfig { ID = i + 1, StartScore = 100 - i, GrowPower = 1, GrowMulti = 1, EndScore = FinalScoreIn(i + 1) });
        DataManager.Inst.Substitute(new MakeGoldRankAIDataConfig(Json.Write(new SerializationArray<MGAIDataConfig>([.. rows]))));
        game.SkipAhead(cars: LineIds.Count, level: LineAchievements.Unlock10LineTarget_LV);
        game.Wait(1);
        Win.Manager.CloseAllPanel();
        game.TapWhenReady(Button);
        game.TapWhenReady("UI_Activity_Name/Btn_Confirm");
        game.TapWhenReady("UI_MakeGoldApply_Panel/Btn_Yes");
    }

    private static MakeGoldService Contest => Service<MakeGoldService>();

    /// <summary>The rivals finish 10 points apart, the first at 1000.</summary>
    private static int FinalScoreIn(int place) => 1000 - 10 * (place - 1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each bracket's first and last place, reached by drawing level with the rival there (a draw goes to the player), and its
    /// first by one point less than the rival above; below every rival is the last place.
    /// </summary>
    public static TheoryData<int, int> Places()
    {
        var cases = new TheoryData<int, int>();
        foreach (var (level, rank) in ContestPrizes.Brackets
            .SelectMany(places => new[] { (FinalScoreIn(places.First), places.First), (FinalScoreIn(places.Last), places.Last), (FinalScoreIn(places.First - 1) - 1, places.First) })
            .Append((1, MakeGoldService.Opponents))
            .Distinct())
        {
            cases.Add(level, rank);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void The_reward_is_for_the_final_rank_and_not_the_one_last_looked_at(int finalLevel, int rank)
    {
        game.TapWhenReady(Button);
        game.TapWhenReady("UI_MakeGoldRank_Panel/Btn_Close");
        Assert.Equal(1, Contest.MakeGoldSave.playRank);
        Service<ProduceLineService>().lineDataList[9].Level = finalLevel;
        var (diamonds, points) = (Wallet.GetDiamond(), Player.BuildPointValue);

        game.Away(MakeGoldService.ContestSeconds + 400);
        game.Wait(2);
        Win.Manager.CloseAllPanel();
        game.TapWhenReady(Button);
        game.TapWhenReady("UI_MakeGoldGiveReward_Panel/Btn_Yes");

        var prize = ContestPrizes.MGRewardData(ContestPrizes.Brackets.IndexOf(ContestPrizes.Brackets.Single(places => places.First <= rank && rank <= places.Last)));
        Assert.Equal(rank, Contest.MakeGoldSave.playRank);
        Assert.Equal((diamonds + prize.GemNum, points + prize.BuildPointNum), (Wallet.GetDiamond(), Player.BuildPointValue));
        game.TapWhenReady(Button);
        game.WaitForWindow(Tags.UI_MakeGoldApply_Panel);
    }

    // Put back before the contest began, the clock does not take the rivals back to their first scores (100 and down), nor hold
    // them there: they score on with the countdown, a point a minute.
    [Fact]
    public void The_rivals_score_on_after_the_clock_is_put_back()
    {
        game.Away(TimeSpan.SecondsPerHour);
        game.Machine.Clock.UtcNow -= TimeSpan.FromDays(2);
        game.Wait(2 * TimeSpan.SecondsPerMinute);
        Win.Manager.CloseAllPanel();

        game.TapWhenReady(Button);
        game.WaitForWindow(Tags.UI_MakeGoldRank_Panel);

        Assert.InRange(Contest.MakeGoldSave.aiDatas.Max(row => row.fraction), 162, 165);
    }

    // The cup's number counts contests: neither a clock put back nor a start after a contest has ended takes it back.
    [Fact]
    public void The_contests_number_never_goes_back()
    {
        var joined = Contest.MakeGoldSave.actionTitleNum;
        game.Restart(-4 * TimeSpan.SecondsPerDay);
        Assert.Equal(joined, Contest.MakeGoldSave.actionTitleNum);

        game.Away(MakeGoldService.ContestSeconds + 10);
        game.Wait(2);
        Assert.True(Contest.JudgeisEnd());
        game.Restart();

        Assert.Equal(joined + 1, Contest.MakeGoldSave.actionTitleNum);
    }

    // The record keeps the names as they were drawn, in English here; every row, the player's too, reads them in the language
    // chosen since.
    [Fact]
    public void The_drawn_names_read_in_a_language_chosen_since_and_the_record_keeps_them()
    {
        string Stored(MakeGoldAIData row) => row.isPlayer ? row.playerName : row.aiName;
        game.TapWhenReady(Button);
        game.TapWhenReady("UI_MakeGoldRank_Panel/Btn_Close");
        var drawn = Contest.MakeGoldSave.aiDatas.Select(Stored).Order().ToList();
        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.CN);
        game.Wait(1);

        game.TapWhenReady(Button);
        game.WaitForWindow(Tags.UI_MakeGoldRank_Panel);

        var stored = Contest.MakeGoldSave.aiDatas.Select(Stored).ToList();
        var shown = stored.Select((_, i) => game.Component<Label>($"UI_MakeGoldRank_Panel/Row{i}/Name").Text).ToList();
        Assert.Equal(drawn, stored.Order());
        Assert.Equal(stored.Select(Table<ActivityRankAINameConfig>().Shown), shown);
        Assert.All(stored.Zip(shown), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void The_time_left_runs_at_a_second_opening_and_stops_at_zero()
    {
        game.TapWhenReady(Button);
        game.TapWhenReady("UI_MakeGoldRank_Panel/Btn_Close");
        game.TapWhenReady(Button);
        game.WaitForWindow(Tags.UI_MakeGoldRank_Panel);

        game.Away(TimeSpan.SecondsPerDay + 10);
        Assert.Equal("1d 23h 59m left", game.Text("UI_MakeGoldRank_Panel/Time"));
        game.Away(MakeGoldService.ContestSeconds);
        Assert.Equal("0s left", game.Text("UI_MakeGoldRank_Panel/Time"));
    }
}

public sealed class ContestNumberTests
{
    private const long NumberingDay = 103680;

    // The cup's number steps where the calendar crosses every third whole numbering day (103680 s, not a calendar day), counted
    // from the first contest's numbering day rather than from its very second.
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(0, 1)]
    [InlineData(60, 1)]
    public void The_contests_number_steps_at_every_third_numbering_day(int fromBorder, int past)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        var save = Service<MakeGoldService>().MakeGoldSave;
        var (origin, now) = (save.HoldActivitiesTime / NumberingDay, TimeHelper.GetCurrentLongTime());
        Assert.NotEqual(0, save.HoldActivitiesTime % NumberingDay);
        var numbers = (now / NumberingDay - origin) / 3 + 1;
        var border = (origin + 3 * numbers) * NumberingDay;
        save.actionTitleNum = 0;

        game.Restart(meanwhile: () => game.Machine.Clock.UtcNow += TimeSpan.FromSeconds(border + fromBorder - now));

        Assert.Equal(numbers - 1 + past, Service<MakeGoldService>().MakeGoldSave.actionTitleNum);
    }
}
