/*
 * Checks where the game meets its platform: rewarded adverts, day counting, analytics events and
 * reminders. The tests share nothing, as each starts a small game of its own.
 */
namespace Cinderline.Tests.Game.Framework;

public class PlatformGlueTests
{
    [Theory]
    [InlineData(true, "watched")]
    [InlineData(false, "skipped")]
    public void A_rewarded_advert_pays_only_when_watched_and_clears_its_flag_first(bool toTheEnd, string expected)
    {
        using var game = SmallGame.Of();
        Sdk.InitSDKDemoInLoadingScreen();
        game.WaitUntil(() => RewardedAdvert.IsReady, within: 4);
        var outcomes = new List<(string, bool)>();

        // Each callback notes the playing flag as it finds it. The false expected below therefore
        // proves that the flag was cleared before the callback ran, not merely by the end.
        RewardedAdvert.Play(() => outcomes.Add(("watched", Sdk.ADSPlaying)), () => outcomes.Add(("skipped", Sdk.ADSPlaying)));
        // A second advert is refused while the first plays, and its callback must not show up
        // among the outcomes.
        Assert.False(RewardedAdvert.Play(() => outcomes.Add(("second", Sdk.ADSPlaying))));
        Assert.True(Sdk.ADSPlaying);
        if (toTheEnd)
        {
            game.WatchAdvert();
        }
        else
        {
            game.SkipAdvert();
        }

        game.Wait(1);
        Assert.Equal([(expected, false)], outcomes);
    }

    [Fact]
    public void Days_are_counted_at_the_first_start_of_each_later_day()
    {
        using var game = SmallGame.Of();
        var days = new List<int>();
        // Hours away add up from one start to the next. Two days away count as 2, and a start one
        // hour later on the same day counts as 0.
        foreach (var hoursAway in (int[])[0, 48, 1])
        {
            game.Restart(hoursAway * 3600);
            Sdk.ProcessBusinessLogic();
            days.Add(CustomSDKSupervisorDemo.currentDayNum);
        }

        Assert.Equal([0, 2, 0], days);
        Assert.Equal(["newPlayer", "oldPlayer", "oldPlayer"], game.Log.Entries
            .Where(entry => entry.Message.Contains("dimension 1"))
            .Select(entry => entry.Message.Split(' ')[^1]));
    }

    [Fact]
    public void Design_events_carry_a_value_only_when_they_have_one_and_bands_include_their_lower_bound()
    {
        using var game = SmallGame.Of(typeof(GAEventService));

        // Here -1000 means that there is no value, so the bare name is logged, whereas 0 is a
        // value and is written out.
        Track("plain", -1000);
        Track("zero", 0);
        KeyStoreExtension.SetGADesignEvent_NewPlayerType("once", "once");
        KeyStoreExtension.SetGADesignEvent_NewPlayerType("once", "once");
        // With bounds of 10 and 20, 5 falls in a, 10 and 19 in b, and 20 already in c.
        Array.ForEach([5, 10, 19, 20], value => Service<GAEventService>().MultipleJudgments(["a", "b", "c"], value, 10, 20));

        Assert.Equal(["plain", "zero = 0", "once", "a", "b", "b", "c"], game.Log.AnalyticsEvents);
    }

    [Fact]
    public void Each_start_leaves_one_reminder_due_a_day_later()
    {
        using var game = SmallGame.Of();
        MobileNotificationManager.Instance.Init();
        game.Away(3600);

        MobileNotificationManager.Instance.Init();

        // The second Init replaces the reminder of the first, so the only one pending is a day
        // from now and not from an hour ago.
        Assert.Equal(Time.LocalNow.AddHours(24), Assert.Single(game.Platform.Notifications.Pending).FireTime);
    }
}
