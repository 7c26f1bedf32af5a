/*
 * Plays the cooldown service in a small game with two configured features, moving the game's clock
 * instead of waiting. Tests spend a use through Use, advance the time and read the entry in
 * NetCDSaveData. They call CheckNetWorkNotPanel before reading a daily reset or a changed speed.
 * xUnit builds the class anew for each test, so no cooldown carries over.
 */
namespace Cinderline.Tests.Game.Framework;

public sealed class CooldownTests : IDisposable
{
    private const string Rows = """
        {"config":[
          {"CDType":"TreasureHunt","EachCDUse":1,"DailyMaxUse":2,"CDSecond":600},
          {"CDType":"x3Buff","EachCDUse":3,"DailyMaxUse":9,"CDSecond":60}]}
        """;

    /// <summary>
    /// The clock starts at 23:00 in a zone nine hours ahead of UTC, so local midnight is 3600
    /// seconds away while UTC's is ten hours off.
    /// </summary>
    private readonly GameDriver game = SmallGame.Of(
        SmallGame.WithOnly(("NetWorkCDData.json", Rows)) with
        {
            Now = new(2027, 1, 4, 23, 0, 0),
            Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null),
        },
        typeof(NetWorkCdConfig), typeof(PlayerSaveData), typeof(NetWorkCDSaveData), typeof(NetworkCDTimeService));

    private static NetworkCDTimeService Cooldowns => Service<NetworkCDTimeService>();

    private static NetWorkCD Hunt => Cooldowns.NetCDSaveData[NetWorkCdConfig.TreasureHunt];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_feature_counts_down_stops_at_its_daily_maximum_and_is_free_after_local_midnight()
    {
        Use(NetWorkCdConfig.TreasureHunt);
        game.FastForward(100);
        // A use during the countdown changes nothing: 600 - 100 leaves 500, and the count stays 1.
        Use(NetWorkCdConfig.TreasureHunt);
        Assert.Equal((500, 1), (Hunt.CurrentCD, Hunt.DailyUseCount));

        game.FastForward(500);
        Use(NetWorkCdConfig.TreasureHunt);
        // The second counted use reaches DailyMaxUse, so the wait runs to midnight instead of 600
        // seconds: 3600 - 600 played = 3000.
        Assert.Equal((3000, true), (Hunt.CurrentCD, Hunt.IsTomorrowCD));

        Player.RebirthFreeCount = 2;
        game.FastForward(3001);
        // Passing midnight ends the wait but leaves the counts; the synchronisation below clears
        // them.
        Assert.Equal((0, 2), (Hunt.CurrentCD, Hunt.DailyUseCount));

        Cooldowns.CheckNetWorkNotPanel();
        Assert.Equal((0, false, 0), (Hunt.DailyUseCount, Hunt.IsTomorrowCD, Player.RebirthFreeCount));
    }

    [Fact]
    public void A_cooldown_starts_only_when_a_run_of_uses_is_complete()
    {
        // The query is lazy: ToList below makes the three uses, and each wait is read straight
        // after its use.
        var waits = Enumerable.Range(0, 3).Select(_ => Use(NetWorkCdConfig.x3Buff).CurrentCD);

        Assert.Equal([0, 0, 60], waits.ToList());
    }

    [Fact]
    public void The_speed_effect_survives_a_synchronisation_and_can_be_taken_off()
    {
        Use(NetWorkCdConfig.TreasureHunt);

        Cooldowns.SetCooldownSpeed(-0.2);
        Cooldowns.CheckNetWorkNotPanel();
        // A fifth of 600 is 120, leaving 480; speed 0 later restores the full 600.
        Assert.Equal((480, 120), (Hunt.CurrentCD, Hunt.Cooldown));

        Cooldowns.SetCooldownSpeed(0);
        Cooldowns.CheckNetWorkNotPanel();
        Assert.Equal((600, 0), (Hunt.CurrentCD, Hunt.Cooldown));
    }

    [Fact]
    public void A_flying_chests_countdown_runs_on_through_midnight()
    {
        // AdjustCD holds the end as a time stamp. The 4000 seconds away cross midnight at 3600,
        // and 5000 - 4000 leaves 1000.
        var chest = Cooldowns.NetCDSaveData["ufo1Chest0"] = new NetWorkCD { AdjustCD = TimeHelper.GetTimeStamp() + 5000 };

        game.Away(4000);
        Cooldowns.CheckNetWorkNotPanel();

        Assert.Equal(1000, chest.CurrentCD);
    }

    private static NetWorkCD Use(string name)
    {
        Cooldowns.UseOnceAddCdTime(name, TimeHelper.GetTimeStamp());
        return Cooldowns.NetCDSaveData[name];
    }
}
