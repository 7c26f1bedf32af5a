/*
 * Drives the frame rate sampler and the logic scheduler by hand, without waiting for real time.
 */
namespace Cinderline.Tests.Game.Framework;

public sealed class LauncherTickTests
{
    [Theory]
    [InlineData(60, "FPS_51more")]
    [InlineData(16, "FPS_21to30")]
    public void The_frame_rate_is_reported_every_fifty_seconds(int rate, string first)
    {
        var sampler = new FrameRateSampler();

        // At either rate this makes 101 seconds of samples, enough to complete two periods of
        // fifty but not a third.
        var reports = Enumerable.Range(0, rate * 101).Select(_ => sampler.Sample(1f / rate)).OfType<string>().ToList();

        // The first sample of the first period is the assumed 60.
        Assert.Equal(2, reports.Count);
        Assert.Equal(first, reports[0]);
    }

    [Fact]
    public void A_key_moves_its_pending_unit_and_a_unit_without_delay_runs_in_the_same_tick()
    {
        using var game = new GameDriver(new() { Launch = false });
        var scheduler = new GameLogicScheduler();
        var seen = new List<string>();
        scheduler.Schedule(() => seen.Add("moved away"), 1, "whistle");
        scheduler.Schedule(() => scheduler.Schedule(() => seen.Add("follower"), 0), 2, "whistle");
        scheduler.Schedule(() => seen.Add("cancelled"), 1, "bell");
        scheduler.UnSchedule("bell");

        // The first "whistle" was due at 60, so silence at 119 shows that it was replaced. Its
        // successor's delay of 2 ends at 120, and the follower it schedules runs within that call.
        scheduler.OnLoginLoop(119);
        Assert.Empty(seen);
        scheduler.OnLoginLoop(120);
        Assert.Equal(["follower"], seen);
    }
}
