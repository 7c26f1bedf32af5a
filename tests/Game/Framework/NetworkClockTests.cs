/*
 * Runs the network clock against local date hosts, checking when it starts, how it advances and
 * when it asks again.
 */
namespace Cinderline.Tests.Game.Framework;

public class NetworkClockTests
{
    private const string Date = "Sun, 06 Nov 1994 08:49:37 GMT";
    /// <summary>
    /// This is the date above in Unix seconds.
    /// </summary>
    private const long Stamp = 784111777;

    [Fact]
    public void The_clock_reads_zero_until_a_host_gives_a_readable_date_and_keeps_asking()
    {
        using var broken = new DateServer { Date = "soon" };
        using var late = new DateServer { Date = "" };
        using var game = Start(broken.Address, late.Address);

        game.FastForward(15);
        Assert.Equal(0, TimeHelper.GetTimeStamp());

        late.Date = Date;
        game.WaitUntil(() => TimeHelper.GetTimeStamp() > 0);
        // Once a date is accepted the clock counts on by itself: thirty seconds later it reads
        // thirty more, and the host has had no further request.
        var asked = late.Requests;
        game.FastForward(30);

        Assert.Equal(Stamp + 30, TimeHelper.GetTimeStamp());
        Assert.Equal(asked, late.Requests);
    }

    [Fact]
    public void The_clock_ignores_the_devices_runs_on_in_the_background_and_is_set_again_on_return()
    {
        using var host = new DateServer { Date = Date };
        using var game = Start(host.Address);
        game.WaitUntil(() => TimeHelper.GetTimeStamp() > 0);

        // A device clock moved by a day must not show; only the 100 seconds away do.
        game.Machine.Clock.UtcNow += TimeSpan.FromDays(1);
        game.Away(100);
        Assert.Equal(Stamp + 100, TimeHelper.GetTimeStamp());

        // Back in front, the clock asks again, and the host's unchanged date sets it back from
        // Stamp + 100 to Stamp.
        game.Frames(3);
        Assert.Equal(Stamp, TimeHelper.GetTimeStamp());
    }

    private static GameDriver Start(params string[] hosts)
    {
        var game = SmallGame.Of(new GameOptions { Settings = new GameSettings { TimeHosts = hosts } });
        Sdk.InitSDKDemoInLoadingScreen();
        return game;
    }
}
