namespace Cinderline.Playtest.Bots;

/// <summary>
/// When a bot first reached each moment, in seconds since the end of the opening, and what it earned on the way. Given a writer,
/// it tells of each moment as it comes.
/// </summary>
public sealed class Timeline(TextWriter? live = null)
{
    public const string Rebirth = "rebirth";

    public const int Day = 24 * 3600;

    private const int EarlySeconds = 15 * 60;

    private readonly OrderedDictionary<string, int> moments = [];
    private readonly List<Sample> samples = [];
    private readonly List<int> rebirths = [];
    private readonly List<int> contestRanks = [];
    private readonly List<(int Region, int Second)> regions = [];
    private int lastBusy;

    /// <summary>The longest stretch of the first 15 minutes in which nothing could be bought or claimed.</summary>
    public int LongestWait { get; private set; }

    /// <summary>The income a second at the end of each visit.</summary>
    public IReadOnlyList<Sample> Samples => samples;

    /// <summary>When each rebirth happened.</summary>
    public IReadOnlyList<int> Rebirths => rebirths;

    /// <summary>When each region was first reached, the first region at 0.</summary>
    public IReadOnlyList<(int Region, int Second)> Regions => regions;

    public int? this[string moment] => moments.TryGetValue(moment, out var second) ? second : null;

    public static string Car(int count) => $"car {count}";

    /// <summary>A level of the car, counted from 1, paid back soonest of all that was for sale.</summary>
    public static string BestBuy(int car) => $"car {car} the best buy";

    public static string Manager(int count) => $"manager {count}";

    /// <summary>Counted from 1, as the map counts them.</summary>
    public static string Region(int count) => $"region {count}";

    public static string RebirthNumber(int count) => $"rebirth {count}";

    public void Note(string moment, int second)
    {
        if (moments.TryAdd(moment, second))
        {
            live?.WriteLine(Line(moment, second));
        }
    }

    public void NoteRegion(int region, int second)
    {
        if (this[Region(region)] is null)
        {
            regions.Add((region, second));
            Note(Region(region), second);
        }
    }

    /// <summary>The contests' final ranks, in turn.</summary>
    public IReadOnlyList<int> ContestRanks => contestRanks;

    public void NoteContestEnd(int rank, int second)
    {
        contestRanks.Add(rank);
        Note($"contest {contestRanks.Count} ended, rank {rank}", second);
    }

    public void NoteRebirth(int second)
    {
        rebirths.Add(second);
        Note(Rebirth, second);
        Note(RebirthNumber(rebirths.Count), second);
    }

    public void NoteIncome(int second, double perSecond, double fame) => samples.Add(new(second, perSecond, fame));

    public void NoteChoice(bool hasChoice, int second)
    {
        if (hasChoice)
        {
            lastBusy = second;
        }
        else if (second <= EarlySeconds)
        {
            LongestWait = Math.Max(LongestWait, second - lastBusy);
        }
    }

    public static string When(int second) =>
        second < Day ? $"{second / 3600}:{second / 60 % 60:00}:{second % 60:00}" : $"day {second / Day + 1} {second / 3600 % 24:00}:{second / 60 % 60:00}";

    /// <summary>Every moment, unless they were told as they came, and the summary.</summary>
    public void Print(TextWriter output)
    {
        foreach (var (moment, second) in live is null ? moments : [])
        {
            output.WriteLine(Line(moment, second));
        }

        output.WriteLine($"longest wait in the first 15 minutes: {LongestWait} s");
        foreach (var day in samples.GroupBy(sample => sample.Second / Day).Select(visits => visits.Last()))
        {
            output.WriteLine($"day {day.Second / Day + 1,3}: {day.PerSecond,10:G3} a second, fame {day.Fame:G3}");
        }
    }

    private static string Line(string moment, int second) => $"{When(second),16}  {moment}";

    /// <summary>What the player earned a second, and the fame they held, at a moment.</summary>
    public readonly record struct Sample(int Second, double PerSecond, double Fame);
}
