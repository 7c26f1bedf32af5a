using Cinderline.Playtest.Bots;

namespace Cinderline.Tests.Playtest;

/// <summary>Unlike the other tests, this one is about the shipped tables' values. The targets are in docs/balance.md.</summary>
public class BalanceTests
{
    private const int Minute = 60;

    [Fact]
    public void TheFirstHourKeepsItsPace()
    {
        var timeline = Bot.Play(seed: 1);

        Assert.InRange(timeline[Timeline.Car(2)] ?? -1, 0, 90);
        Assert.InRange(timeline[Timeline.Manager(1)] ?? -1, 3 * Minute, 6 * Minute);
        Assert.InRange(timeline[Timeline.Car(4)] ?? -1, 6 * Minute, 12 * Minute);
        Assert.InRange(timeline[Timeline.Rebirth] ?? -1, 25 * Minute, 50 * Minute);
        Assert.InRange(timeline.LongestWait, 0, 45);
    }
}
