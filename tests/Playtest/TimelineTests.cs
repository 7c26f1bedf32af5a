using Cinderline.Playtest.Bots;

namespace Cinderline.Tests.Playtest;

public class TimelineTests
{
    private const int Day = Timeline.Day;

    [Fact]
    public void TheStretchWithNothingNewRunsThroughTheLastDayPlayed()
    {
        // Ten days played: the last visit ends on the tenth evening, and a region comes on the tenth morning.
        var timeline = new Timeline();
        timeline.Note("region 2", Day / 2);
        timeline.Note("region 3", 9 * Day + Day / 5);
        timeline.NoteIncome(9 * Day + 2 * Day / 3, 1, 1);

        var report = new StringWriter();
        timeline.Print(report);

        Assert.Contains("longest stretch with nothing new in the first 10 days: 8.7 days (8 d 16:48:00), from region 2 to region 3", report.ToString());
    }
}
