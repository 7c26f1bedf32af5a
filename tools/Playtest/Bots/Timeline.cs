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

    /// <summary>The first days, in which something new should come at least every day and a half.</summary>
    public const int NewsDays = 10;

    private readonly OrderedDictionary<string, int> moments = [];
    private readonly List<Sample> samples = [];
    private readonly List<int> rebirths = [];
    private readonly List<int> contestRanks = [];
    private readonly List<(int Region, int Second)> regions = [];
    private readonly List<EventResult> events = [];
    private readonly List<string> traces = [];
    private readonly List<int> quests = [];
    private List<int> questsNeverClaimed = [];
    private List<string> questsAtEnd = [];
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    private int lastBusy;
    private int playedSeconds;
    private int cappedSeconds;
    private int cappedSince = -1;
    private int longestCapped;
    private int allCappedSeconds;
    private int allCappedSince = -1;
    private int longestAllCapped;
    private double closestToCap;
    private readonly SortedDictionary<int, int> highestLevels = [];

    /// <summary>The longest stretch of the first 15 minutes in which nothing could be bought or claimed.</summary>
    public int LongestWait { get; private set; }

    /// <summary>The income a second at the end of each visit.</summary>
    public IReadOnlyList<Sample> Samples => samples;

    /// <summary>When each rebirth happened.</summary>
    public IReadOnlyList<int> Rebirths => rebirths;

    /// <summary>When each region was first reached, the first region at 0.</summary>
    public IReadOnlyList<(int Region, int Second)> Regions => regions;

    public int? this[string moment] => moments.TryGetValue(moment, out var second) ? second : null;

    /// <summary>
    /// The longest stretch of the first run, up to the first rebirth, from one new car, manager or the rebirth to the next, and the
    /// moment that ended it.
    /// </summary>
    public (int Seconds, string Until) LongestFirstRunWait() =>
        LongestGap(moments.Where(moment => IsCarOrManager(moment.Key)), this[Rebirth] ?? 0, Rebirth);

    /// <summary>
    /// The longest stretch of the first days with nothing new to see: no region, story chapter, trophy, contest or an event's result.
    /// The end of the last day counts as the end of a stretch.
    /// </summary>
    public (int Seconds, string Until) LongestWithNothingNew(int days) =>
        LongestGap(moments.Where(moment => IsNews(moment.Key)), days * Day, $"the end of day {days}");

    private static bool IsCarOrManager(string moment) =>
        moment.Split(' ') is ["car" or "manager", var count] && int.TryParse(count, out _);

    private static bool IsNews(string moment) =>
        moment.StartsWith("region ", StringComparison.Ordinal) || moment.StartsWith("chapter ", StringComparison.Ordinal)
        || moment.StartsWith("trophy ", StringComparison.Ordinal) || moment.StartsWith("contest ", StringComparison.Ordinal)
        || (moment.Contains(" event ", StringComparison.Ordinal) && moment.Contains(" ended", StringComparison.Ordinal));

    /// <summary>The longest stretch from the start through the moments, in order, to the end.</summary>
    private static (int Seconds, string Until) LongestGap(IEnumerable<KeyValuePair<string, int>> news, int end, string endName)
    {
        var (longest, after, last) = ((Seconds: 0, Until: ""), "the start", 0);
        foreach (var (moment, second) in news.Where(moment => moment.Value < end).Append(new(endName, end)))
        {
            longest = second - last > longest.Seconds ? (second - last, $"{after} to {moment}") : longest;
            (after, last) = (moment, second);
        }

        return longest;
    }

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

    /// <summary>The final rank and stages of each event the bot joined, in turn.</summary>
    public IReadOnlyList<EventResult> Events => events;

    public void NoteEventEnd(EventResult result, int second)
    {
        events.Add(result);
        Note($"{result.Name} event {events.Count} ended, rank {result.Rank}, stages {result.Stages} of {result.Of}, score {result.Score:G3}", second);
    }

    /// <summary>The quests claimed, by id, in turn.</summary>
    public IReadOnlyList<int> Quests => quests;

    /// <summary>The quests of the table that were never claimed, by id.</summary>
    public IReadOnlyList<int> QuestsNeverClaimed => questsNeverClaimed;

    public void NoteQuest(int id) => quests.Add(id);

    /// <summary>Given every quest of the table and the current ones at the end, keeps those that were never claimed.</summary>
    public void NoteQuestsLeft(IEnumerable<int> table, IEnumerable<string> current)
    {
        questsNeverClaimed = table.Except(quests).Order().ToList();
        questsAtEnd = current.ToList();
    }

    /// <summary>Tells of something that happened, each time it happens, without making it a moment.</summary>
    public void Trace(string what, int second)
    {
        if (live is null)
        {
            traces.Add(Line(what, second));
        }
        else
        {
            live.WriteLine(Line(what, second));
        }
    }

    /// <summary>How often something happened that needs no moment of its own.</summary>
    public int Counted(string what) => counts.GetValueOrDefault(what);

    public void Count(string what) => counts[what] = Counted(what) + 1;

    /// <summary>The longest stretch in which every car stood at its station cap, in seconds of play.</summary>
    public int LongestAllCapped => longestAllCapped;

    public static string StationLevel(int level) => $"station level {level}";

    /// <summary>
    /// One second of play in the main world: how many cars there are and how many stand at their cap, how near the nearest came,
    /// and the highest car level at this station level. Stretches are counted in seconds of play, so the hours that the game is
    /// closed between visits are not in them. A stretch ends when a level can be bought again, which a rebirth, a new car or a
    /// station level brings.
    /// </summary>
    public void NoteCaps(int cars, int capped, double nearestToCap, int stationLevel, int highestLevel)
    {
        playedSeconds++;
        closestToCap = Math.Max(closestToCap, nearestToCap);
        highestLevels[stationLevel] = Math.Max(highestLevels.GetValueOrDefault(stationLevel), highestLevel);
        cappedSeconds += capped > 0 ? 1 : 0;
        if (capped > 0)
        {
            cappedSince = cappedSince < 0 ? playedSeconds : cappedSince;
            longestCapped = Math.Max(longestCapped, playedSeconds - cappedSince + 1);
        }
        else
        {
            cappedSince = -1;
        }

        if (cars > 0 && capped == cars)
        {
            allCappedSeconds++;
            allCappedSince = allCappedSince < 0 ? playedSeconds : allCappedSince;
            longestAllCapped = Math.Max(longestAllCapped, playedSeconds - allCappedSince + 1);
        }
        else
        {
            allCappedSince = -1;
        }
    }

    public void NoteRebirth(int second, double fame)
    {
        rebirths.Add(second);
        Note(Rebirth, second);
        Note($"{RebirthNumber(rebirths.Count)}, fame {fame:G3}", second);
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

    /// <summary>A stretch in days, and to the second, since some seeds come within seconds of the goals.</summary>
    private static string Days(int seconds) =>
        $"{seconds / (double)Day:F1} days ({seconds / Day} d {seconds / 3600 % 24:00}:{seconds / 60 % 60:00}:{seconds % 60:00})";

    /// <summary>Every moment, unless they were told as they came, and the summary.</summary>
    public void Print(TextWriter output)
    {
        foreach (var (moment, second) in live is null ? moments : [])
        {
            output.WriteLine(Line(moment, second));
        }

        traces.ForEach(output.WriteLine);

        output.WriteLine($"longest wait in the first 15 minutes: {LongestWait} s");
        var (firstRun, firstRunEnd) = LongestFirstRunWait();
        output.WriteLine($"longest wait for a car, a manager or the rebirth in the first run: {When(firstRun)}, from {firstRunEnd}");
        // The last visit ends in the evening of the last day played, which that day still counts as played.
        if (samples.Count > 0 && Math.Min((samples[^1].Second + Day - 1) / Day, NewsDays) is > 0 and var days)
        {
            var (quiet, quietEnd) = LongestWithNothingNew(days);
            output.WriteLine($"longest stretch with nothing new in the first {days} days: {Days(quiet)}, from {quietEnd}");
            var (regionWait, regionWaitEnd) = LongestGap(regions.Select(region => KeyValuePair.Create(Region(region.Region), region.Second)), days * Day, $"the end of day {days}");
            output.WriteLine($"longest wait for a new region in the first {days} days: {Days(regionWait)}, from {regionWaitEnd}");
        }

        var best = Enumerable.Range(1, LineIds.Count).Where(car => this[BestBuy(car)] is not null).ToList();
        output.WriteLine($"cars that were the best buy at some time: {string.Join(' ', best)} ({best.Count} of {LineIds.Count})");
        if (playedSeconds > 0)
        {
            output.WriteLine($"caps: some car at its cap in {100.0 * cappedSeconds / playedSeconds:F2}% of the seconds played, every car in "
                + $"{100.0 * allCappedSeconds / playedSeconds:F2}%; the longest stretch with some car at its cap: {When(longestCapped)}, "
                + $"with every car: {When(longestAllCapped)}, "
                + (allCappedSince < 0 ? "and every stretch ended" : "and the last one had not ended")
                + $"; the nearest a car came to its cap: {100 * closestToCap:F0}% of it");
            output.WriteLine($"highest car level at each station level: {string.Join(", ", highestLevels.Select(pair => $"{pair.Key}: {pair.Value}"))}");
        }

        var regionGaps = regions.Zip(regions.Skip(1), (from, to) => (to.Region, Days: (to.Second - from.Second) / (double)Day)).ToList();
        if (regionGaps.Count > 0)
        {
            var slowest = regionGaps.MaxBy(gap => gap.Days);
            output.WriteLine($"longest wait for one region: {slowest.Days:F1} days, for region {slowest.Region}");
        }

        foreach (var group in events.GroupBy(result => result.Name))
        {
            var results = group.ToList();
            output.WriteLine($"{group.Key} events: {results.Count}; ranks {string.Join(' ', results.Select(result => result.Rank))}; stages "
                + $"{string.Join(' ', results.Select(result => $"{result.Stages}/{result.Of}"))}");
        }

        output.WriteLine($"quests claimed: {quests.Count}; never claimed: {questsNeverClaimed.Count}"
            + (questsNeverClaimed.Count > 0 ? $" ({string.Join(' ', questsNeverClaimed)})" : ""));
        if (questsAtEnd.Count > 0)
        {
            output.WriteLine($"quests current at the end: {string.Join("; ", questsAtEnd)}");
        }

        foreach (var (what, count) in counts)
        {
            output.WriteLine($"{what}: {count}");
        }

        foreach (var day in samples.GroupBy(sample => sample.Second / Day).Select(visits => visits.Last()))
        {
            output.WriteLine($"day {day.Second / Day + 1,3}: {day.PerSecond,10:G3} a second, fame {day.Fame:G3}");
        }
    }

    private static string Line(string moment, int second) => $"{When(second),16}  {moment}";

    /// <summary>What the player earned a second, and the fame they held, at a moment.</summary>
    public readonly record struct Sample(int Second, double PerSecond, double Fame);

    /// <summary>How an event ended for the bot: its rank, and the stages passed of all there were.</summary>
    public readonly record struct EventResult(string Name, int Rank, int Stages, int Of, double Score);
}
