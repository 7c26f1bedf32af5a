/*
 * Runs the complete game through its launcher, to check what shows only when its parts work
 * together: loading and its alerts, the network window, saving on quit, and the days, cooldowns
 * and check-ins when the clock is moved. Most tests start a game with GameDriver.Start, act
 * through services and records, and compare after a restart or a shift of the clock. Tests that
 * watch loading itself, or expect it to stop, create the driver and wait for the moment they need.
 * Games that follow one another pass on their save as texts or through a data folder.
 */
using System.Text.Json.Nodes;

namespace Cinderline.Tests.Game.Framework;

/// <summary>The framework under the real launcher, with every table, record and service.</summary>
public class WholeGameTests
{
    /// <summary>
    /// A system language that the game does not take over, as in the second row, leads to English.
    /// </summary>
    [Theory]
    [InlineData("KO", LanguageTypeEnum.KO)]
    [InlineData("de", LanguageTypeEnum.EN)]
    public void A_first_start_takes_the_systems_language_and_raises_no_alarm(string system, LanguageTypeEnum expected)
    {
        using var game = GameDriver.Start(new() { Language = system });

        Assert.Equal(expected, Player.currentLanguageTypeEnum);
        Assert.Equal("1,000", MathfDouble.GetDoubleUnitdoubleStr(999.95));
        Assert.DoesNotContain(Tags.UI_NoNet_Popup, game.Windows());
        Assert.Empty(game.Platform.Alerts.Told);
    }

    [Fact]
    public void Loading_counts_every_item_once_and_fills_the_bar_exactly()
    {
        using var game = GameDriver.Start();
        var fraction = 0f;

        using var watching = TrainLauncher.Inst.LoadingPersent.Subscribe(value => fraction = value);

        // The subscription delivers the current value at once, so the fraction is the one that
        // loading ended with. The count changes with the number of things loaded and has to be
        // changed here too. The bar must reach exactly 1, without a rounding gap from adding up
        // its steps.
        Assert.Equal((158f, 1f), (TrainLauncher.Inst.allLoadingFileCount, fraction));
    }

    [Theory]
    [InlineData("DollarText")]
    [InlineData("buff1")]
    public void A_missing_pool_template_or_preloaded_sprite_stops_loading_and_is_named(string key)
    {
        // One key is the name of a file and is filtered out; the other is a symbol within a file
        // and is renamed. The new ReadText calls that of the old file object, so it does not call
        // itself.
        var files = GameContent.Shipped.Files.Where(file => file.Stem != key)
            .Select(file => file with { ReadText = () => file.ReadText().Replace($"<symbol id=\"{key}\"", "<symbol id=\"renamed\"") });
        var content = new AssetCatalog(files, typeof(TrainLauncher).Assembly);
        using var game = new GameDriver(new() { Content = content, AllowFaults = true });

        // Loading does not finish in this case, so the test waits for the alert that stops the
        // game.
        game.WaitUntil(() => game.Platform.Alerts.MustStop);

        Assert.Contains(key, game.Platform.Alerts.Told[Alert.LoadFailed]);
    }

    [Fact]
    public void The_no_network_window_stays_until_a_time_host_answers()
    {
        // The game knows one time host, and until its date is set below there is no answer that
        // gives a time.
        using var host = new DateServer { Date = "" };
        using var game = new GameDriver(new() { Settings = new GameSettings { TimeHosts = [host.Address] } });
        game.WaitForWindow(Tags.UI_NoNet_Popup);
        game.Wait(12);
        Assert.Contains(Tags.UI_NoNet_Popup, game.Windows());

        host.Date = "Mon, 04 Jan 2027 09:00:00 GMT";
        // A time stamp above zero means that the game has its time; the window still needs a
        // moment to close, which the next wait allows for.
        game.WaitUntil(() => TimeHelper.GetTimeStamp() > 0);
        game.Wait(2.1);

        Assert.DoesNotContain(Tags.UI_NoNet_Popup, game.Windows());
        // Closing the window is not enough: the loading that it held up has to run to its end.
        game.WaitUntilLoaded();
    }

    /// <summary>
    /// The start takes its own collection under its loading window, so a window opened while it loads, the loading window itself
    /// or the no-network window, settles nothing there: what it kept is the start's to move. One first opened after the start
    /// settles its own.
    /// </summary>
    [Fact]
    public void A_window_opened_while_the_start_loads_leaves_the_collections_to_the_start()
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        // The two hooks can be replaced once the window manager exists, and must be before loading
        // goes on, or a collection could slip by unnoted.
        game.WaitUntil(() => PerGame.Find<UIWinManager>() is not null);
        // Replaced hooks note the frame instead of collecting, and the fixed count of young
        // collections keeps the real collector's activity out of the result.
        var settled = new List<long>();
        (Win.Manager.SettleCollections, Win.Manager.YoungCollections) = (() => settled.Add(Time.FrameCount), () => 0);
        game.WaitUntilLoaded();
        game.Wait(1);
        // The count is taken before the settings window opens, which separates what happened
        // during the start from what that window causes.
        var whileLoading = settled.Count;
        Win.Open(Tags.UI_Setting_Popup);
        game.Wait(2);

        Assert.Equal((0, 2), (whileLoading, settled.Count));
    }

    [Fact]
    public void Quitting_saves_what_the_features_do_as_they_wind_up()
    {
        using var game = GameDriver.Start();
        var before = Wallet.GetDiamond();
        // The credit is made while the game is already quitting, so it is kept only if the final
        // save comes after these handlers.
        game.Process.Lifecycle.Quitting.Subscribe(_ => Wallet.AddOrSubDiamond(7, true));

        game.Restart();

        Assert.Equal(before + 7, Wallet.GetDiamond());
    }

    [Fact]
    public void Damaged_records_are_reported_and_do_not_cost_the_player_a_sound_one()
    {
        using var first = GameDriver.Start();
        Player.daySign = 11;
        first.Quit();
        // The keys of the records except the player's, taken from their attributes, so that a new
        // record is damaged here too.
        var damaged = ClassScan.RegisteredClasses.Where(type => type != typeof(PlayerSaveData))
            .SelectMany(type => type.GetCustomAttributes(inherit: false).OfType<DataStructAttribute>())
            .Select(record => record.StoreKey)
            .ToHashSet();
        // The cut text replaces the records' values; entries that belong to no record, and the
        // player's own, stay as they were.
        var save = first.Save.ToDictionary(pair => pair.Key, pair => damaged.Contains(pair.Key) ? "{\"cut" : pair.Value);

        using var game = GameDriver.Start(new() { Save = save });

        Assert.Equal(11, Player.daySign);
        // The many damaged records lead to one kind of alert, and nothing else is raised.
        Assert.Equal([Alert.RecordDamaged], game.Platform.Alerts.Told.Keys);
    }

    [Fact]
    public void The_waiting_window_closes_by_itself_after_every_check()
    {
        using var game = GameDriver.Start();
        var answers = 0;
        // The second round shows that the first left nothing behind that would answer twice or
        // keep the window open.
        for (var check = 1; check <= 2; check++)
        {
            Service<NetworkCDTimeService>().CheckNetWorkWithPanel(_ => answers++);
            game.Wait(0.5);

            // One answer for each check: 1 after the first round and 2 after the second.
            Assert.Equal(check, answers);
            Assert.DoesNotContain(Tags.UI_Network_Panel, game.Windows());
        }
    }

    [Fact]
    public void Money_unlocks_the_features_that_it_is_enough_for()
    {
        using var game = GameDriver.Start();

        Wallet.AddOrSubMoney(5, true);

        var guide = Service<PlayerGuideService>();
        // A balance of 5 meets the first condition and not the second.
        Assert.Equal((true, false), (guide.GetUnlock(UnlockFunction.Enough4), guide.GetUnlock(UnlockFunction.Enough1000)));
    }

    [Fact]
    public void A_clock_set_right_after_a_year_ahead_locks_nothing_and_pays_nothing_twice()
    {
        const double Year = 365 * 24 * 3600.0;
        // The clock starts out a year ahead, and the use and the check-in are made in that wrong
        // year.
        using var game = GameDriver.Start(new() { SkipTutorial = true, Now = new(2027, 12, 29, 19, 0, 0) });
        var cooldowns = Service<NetworkCDTimeService>();
        cooldowns.UseOnceAddCdTime(NetWorkCdConfig.TreasureHunt, TimeHelper.GetTimeStamp());
        new CheckInStreak(Player, TimeHelper.GetCurrentTime()).SignIn();
        game.Wait(20);

        // The game starts again with the clock 365 days earlier, so the times in the save now lie
        // far in the future.
        game.Restart(-Year);

        var now = TimeHelper.GetTimeStamp();
        Assert.Equal(TimeHelper.NextMidnightAfter(now), Player.NextDayUniversalTime);
        // From 19:00 to midnight are five hours; the tolerance covers the seconds that pass in the
        // test.
        Assert.Equal(5 * 3600, cooldowns.nextDayRemainTime, tolerance: 60);
        foreach (var (name, row) in cooldowns.NetConfig)
        {
            var entry = cooldowns.NetCDSaveData[name];
            Assert.InRange(entry.CurrentCD, 0, name == NetWorkCdConfig.TreasureHunt ? row.CDSecond : 0);
            // An entry may be ready at most its remaining cooldown from now; a moment left over
            // from the wrong year would lie about a year ahead and lock it.
            Assert.InRange(entry.AdjustCD - now, long.MinValue, entry.CurrentCD);
        }

        // The use made in the wrong year still counts for today, and so does the check-in below,
        // so setting the clock right yields no second reward.
        Assert.Equal(1, cooldowns.NetCDSaveData[NetWorkCdConfig.TreasureHunt].DailyUseCount);
        var today = new CheckInStreak(Player, TimeHelper.GetCurrentTime());
        Assert.Equal((false, true), (today._canSign, today._adjacent));

        game.Away(24 * 3600);
        var tomorrow = new CheckInStreak(Player, TimeHelper.GetCurrentTime());
        // A day later the streak goes on to its second day instead of starting over.
        Assert.Equal((true, true, 2), (tomorrow._canSign, tomorrow._adjacent, tomorrow.Day));
        Assert.Equal(0, cooldowns.NetCDSaveData[NetWorkCdConfig.TreasureHunt].DailyUseCount);
    }

    [Fact]
    public void A_clock_set_a_day_ahead_and_back_again_and_again_gives_that_day_and_its_check_in_once()
    {
        const double Day = 24 * 3600.0;
        using var game = GameDriver.Start(new() { SkipTutorial = true, Now = new(2027, 12, 29, 10, 0, 0) });
        var cooldowns = Service<NetworkCDTimeService>();
        // The entry is held across the trips, as the game is not restarted, and its count can be
        // read from here after each one.
        var hunt = cooldowns.NetCDSaveData[NetWorkCdConfig.TreasureHunt];
        game.Away(Day);
        // Moving the clock alone is not enough: this check is what lets the game notice the new
        // day, so it follows the moves.
        cooldowns.CheckNetWorkNotPanel();
        cooldowns.UseOnceAddCdTime(NetWorkCdConfig.TreasureHunt, TimeHelper.GetTimeStamp());
        Player.ufoChest1Count = 1;
        new CheckInStreak(Player, TimeHelper.GetCurrentTime()).SignIn();

        // Two trips, because a day's end moved on the way back could give the day away on the
        // second visit instead of the first.
        for (var trip = 0; trip < 2; trip++)
        {
            // The check-in window judges the streak on every day that it opens.
            game.Away(-Day);
            cooldowns.CheckNetWorkNotPanel();
            Assert.False(new CheckInStreak(Player, TimeHelper.GetCurrentTime())._canSign);
            game.Away(Day);
            cooldowns.CheckNetWorkNotPanel();

            // Back on the later day the counts are still 1; a fresh start of the day would have
            // set them to 0.
            Assert.Equal((1, 1), (hunt.DailyUseCount, Player.ufoChest1Count));
            Assert.False(new CheckInStreak(Player, TimeHelper.GetCurrentTime())._canSign);
        }

        game.Away(Day);
        cooldowns.CheckNetWorkNotPanel();
        var tomorrow = new CheckInStreak(Player, TimeHelper.GetCurrentTime());
        // The next day is one that the player has not had yet, so here the counts do start afresh.
        Assert.Equal((0, 0), (hunt.DailyUseCount, Player.ufoChest1Count));
        Assert.Equal((true, true, 2), (tomorrow._canSign, tomorrow._adjacent, tomorrow.Day));
    }

    // A day's end that the game cannot have written (refused and so a new player's, or long past) is the end of the day the
    // record was saved in: the same day goes on with its uses counted, and the next one starts afresh.
    [Theory]
    [InlineData("-1", 1, 1)]
    [InlineData("1", 1, 1)]
    [InlineData("null", 1, 1)]
    [InlineData("1", 24, 0)]
    public void A_bad_day_end_keeps_the_days_uses_until_its_midnight(string dayEnd, double hoursLater, int usesLeft)
    {
        using var first = GameDriver.Start(new() { SkipTutorial = true, Now = new(2027, 12, 29, 10, 0, 0) });
        var hunt = NetWorkCdConfig.TreasureHunt;
        Service<NetworkCDTimeService>().UseOnceAddCdTime(hunt, TimeHelper.GetTimeStamp());
        // This count lies in the player's record and the hunt's in another, so the test shows that
        // both follow the same day's end.
        Player.Watchx3ADSCount = 1;
        first.Quit();
        var player = JsonNode.Parse(first.Save[nameof(PlayerSaveData)])!.AsObject();
        // The value is put in as JSON, so the row with null stores a null and not a text.
        player[nameof(PlayerSaveData.NextDayUniversalTime)] = JsonNode.Parse(dayEnd);
        var save = new Dictionary<string, string>(first.Save) { [nameof(PlayerSaveData)] = player.ToJsonString() };

        // The first game was saved at 10:00. One hour later it is still the same day, and 24 hours
        // later the next one, which decides whether the uses are kept.
        using var game = GameDriver.Start(new() { Save = save, Now = new DateTime(2027, 12, 29, 10, 0, 0).AddHours(hoursLater) });

        var daily = Service<NetworkCDTimeService>().NetCDSaveData[hunt].DailyUseCount;
        Assert.Equal((usesLeft, usesLeft), (Player.Watchx3ADSCount, daily));
        // Besides the counts, the bad value itself has to be replaced by the coming midnight.
        Assert.Equal(TimeHelper.NextMidnightAfter(TimeHelper.GetTimeStamp()), Player.NextDayUniversalTime);
    }

    /// <summary>
    /// One time lies hours before the end of what DateTime can hold, the other before 1970, where
    /// Unix time is negative.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T20:00:00", "9999-12-31")]
    [InlineData("1969-07-20T20:17:00", "1969-07-20")]
    public void A_clock_that_cannot_be_right_is_told_as_such_and_leaves_the_save_as_it_was(string now, string told)
    {
        // A real folder is used because the test compares the bytes of the save file.
        using var folder = new TemporaryFolder();
        // The block disposes the first game before its file is read and the second game opens it.
        using (var first = GameDriver.Start(new() { DataFolder = folder.Path }))
        {
            Wallet.AddOrSubDiamond(5, isAdd: true);
            first.Wait(2);
            first.Quit();
        }

        var saved = File.ReadAllBytes(folder[SqliteSettingsStore.SaveFile]);
        using (var game = new GameDriver(new() { DataFolder = folder.Path, Now = DateTime.Parse(now), AllowFaults = true }))
        {
            game.WaitUntil(() => game.Platform.Alerts.MustStop);
            game.Wait(3);
            // -1 cannot come from the bar, so the 0 expected below shows both that a value was
            // delivered and that loading had not moved.
            var loaded = -1f;
            TrainLauncher.Inst.LoadingPersent.Subscribe(fraction => loaded = fraction).Dispose();
            // Quitting normally saves; after this alert it must leave the file alone.
            game.Quit();

            Assert.Equal(0, loaded);

            Assert.Equal(Alert.ClockWrong, Assert.Single(game.Platform.Alerts.Told.Keys));
            Assert.Contains(told, Assert.Single(game.Machine.Shell.Messages));
            Assert.DoesNotContain(Tags.UI_NoNet_Popup, game.Windows());
        }

        // Read after the second game is disposed, so that writes made while it closes are covered
        // as well.
        Assert.Equal(saved, File.ReadAllBytes(folder[SqliteSettingsStore.SaveFile]));
    }
}
