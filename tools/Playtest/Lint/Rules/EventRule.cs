/*
 * Checks the event tables against each other and against the code that shows and pays them, and
 * returns the findings as text. Check loads the events once, for the overlap search and for the
 * ranked minutes of the shortest event, which both ranking worlds are held to. Ranking compares a
 * world's opponents, rank bands and stages with the rows and prizes that the windows can show,
 * while Contest checks its own tables apart from the events. Overlaps, Ranking and Contest are
 * iterators, so their work runs while Check fills its list.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>The events' pictures exist, every rank and stage has a prize that can be paid, and the opponents finish in time.</summary>
public sealed class EventRule : ILintRule
{
    /// <summary>The template of the stage list, whose rows show the stage table's rows one for one.</summary>
    private const string StageList = "EventRank_Target";

    public IEnumerable<string> Check(LintContext lint)
    {
        var events = lint.Rows<GameEvent>("GameEventConfig");
        // Counted once here, as both Ranking calls compare their stage tables with the same list.
        var stageRows = StageRows(lint);
        return
        [
            .. lint.MissingAssets<Sprite>("GameEventConfig", events.SelectMany(row => new[] { row.Loading, row.Pic, row.EntrancePic, row.RebirthImg })),
            .. lint.MissingTexts("GameEventConfig", events.SelectMany(row => new[] { row.EventName, $"event{row.EventId}_desc" })),
            .. events.Where(row => row.AnnounceDuration != GameEvent.WarmUpSeconds)
                .Select(row => $"GameEventConfig: event {row.EventId}'s AnnounceDuration must say the {GameEvent.WarmUpSeconds} seconds of warm-up "
                    + $"that the calendar sets ({nameof(GameEvent)}.{nameof(GameEvent.WarmUpSeconds)})"),
            .. Overlaps(events),
            .. Ranking(lint, "ActivityUFO", RankedMinutes(events), stageRows),
            .. Ranking(lint, "ActivityAsset", RankedMinutes(events), stageRows),
            .. Contest(lint),
        ];
    }

    /// <summary>
    /// The player meets one event at a time: a run of one, from its first start every period (its length and rest) when it loops,
    /// must not meet a run of another, over the years in which both patterns repeat. The first starts are read in the player's own
    /// zone, so two of them on either side of a change of the clocks lie an hour nearer for some players than for others: each way
    /// in which the zones place the starts apart is tried, the universal one first.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<GameEvent> events)
    {
        // Ten years of 366 days, in seconds, counted from each event's own first start.
        const long horizon = 10 * 366 * TimeSpan.SecondsPerDay;
        if (events.Count < 2)
        {
            yield break;
        }

        long[] FirstStarts(TimeZoneInfo zone) => [.. events.Select(row => TableDate.ToUnixSeconds(row.AppearTime, zone))];
        // Only the gaps between the starts matter, so zones that shift all of them equally are
        // tried once: starts of 1000 and 5000 and starts of 4600 and 8600 both give "0,4000".
        var readings = TimeZoneInfo.GetSystemTimeZones().Prepend(TimeZoneInfo.Utc)
            .Select(zone => (zone, firsts: FirstStarts(zone)))
            .DistinctBy(reading => string.Join(',', reading.firsts.Select(first => first - reading.firsts[0])));
        // Pairs already reported, so that a clash is named for the first reading that shows it and
        // not again for each later one.
        HashSet<(int, int)> named = [];
        foreach (var (zone, firsts) in readings)
        {
            IEnumerable<long> Starts(int index)
            {
                var (row, first) = (events[index], firsts[index]);
                var period = row.Duration + row.CooldownDuration;
                // A loop with a period of 10 days gives 3660 / 10 + 1 = 367 starts. An event that
                // does not loop, or whose period is zero, has just its first, which also keeps the
                // division from a zero period.
                return row.IsLoop && period > 0 ? Enumerable.Range(0, (int)Math.Min(horizon / period + 1, int.MaxValue)).Select(k => first + k * period) : [first];
            }

            foreach (var (i, j) in Enumerable.Range(0, events.Count).SelectMany(i => Enumerable.Range(i + 1, events.Count - i - 1).Select(j => (i, j))).Where(pair => !named.Contains(pair)))
            {
                var (one, other) = (events[i], events[j]);
                var others = Starts(j).ToList();
                // Runs are half-open, so one that starts in the very second another ends does not
                // meet it. The later of the two starts is when both are running; Take(1) stops the
                // search at the first meeting.
                var met = Starts(i).SelectMany(start => others.Where(from => from < start + one.Duration && start < from + other.Duration)
                    .Select(from => Math.Max(start, from))).Take(1).ToList();
                foreach (var when in met)
                {
                    named.Add((i, j));
                    var local = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(when), zone);
                    yield return $"GameEventConfig: events {one.EventId} and {other.EventId} run together from "
                        + $"{local:yyyy-MM-dd HH:mm} in {zone.Id}; one event runs at a time";
                }
            }
        }
    }

    /// <summary>The minutes for which the shortest event is ranked: its length less the warm-up.</summary>
    private static long RankedMinutes(List<GameEvent> events) =>
        events.Count == 0 ? 0 : (events.Min(row => row.Duration) - GameEvent.WarmUpSeconds) / TimeSpan.SecondsPerMinute;

    /// <summary>How many stages the stage list shows: its rows, built in the shared game.</summary>
    private static int StageRows(LintContext lint)
    {
        // Reading the property makes the shared game current for the components of the template,
        // so it must come before Instantiate.
        _ = lint.Game;
        var list = lint.Content.Get<Template>(StageList).Instantiate();
        // Count walks the list at once, so the number is known before Destroy takes the list away.
        var rows = list.AllInChildren<EventStageReward_Item_Mono>().Count();
        list.Destroy();
        return rows;
    }

    private static IEnumerable<string> Ranking(LintContext lint, string world, long minutes, int stageRows)
    {
        var opponents = lint.Rows<RankAIBaseConfig>($"AIData_{world}");
        // The player fills one of the rows shown.
        const int besidePlayer = ActivityRankService.RowsShown - 1;
        if (opponents.Count < besidePlayer || opponents.Exists(row => !ReachesItsCap(row, minutes)))
        {
            yield return $"AIData_{world} needs {besidePlayer} opponents, to fill the {ActivityRankService.RowsShown} rows of the standings "
                + $"with the player ({nameof(ActivityRankService)}.{nameof(ActivityRankService.RowsShown)}), who start at 1 or more "
                + $"and reach a finite cap by minute {minutes}";
        }

        var bands = lint.Rows<RankRewardConfig>($"RankReward_{world}");
        // Each start must be the previous end plus 1. Bands 1 to 1, 2 to 10 and 11 to -1 give 1,
        // 2, 11, 0 on both sides. An empty table compares 0 with 1 and is reported.
        if (!bands.Select(band => band.StartPostion).Append(0).SequenceEqual(bands.Select(band => band.EndPostion + 1).Prepend(1)))
        {
            yield return $"RankReward_{world}: the bands must run without gaps from rank 1, the last one to -1";
        }

        foreach (var band in bands.Where(band => band is not ({ Type: EventPrizes.Crystal } or { Type: EventPrizes.Chest, Parameter: "special" or "ufo3" or "ufo2" })))
        {
            yield return $"RankReward_{world}: band {band.ID} has a prize that the windows cannot show";
        }

        var text = lint.Content.Get<TextAsset>($"StageReward_{world}").Text;
        var stages = (world == "ActivityUFO" ? (StageRewardTable)new ActivityUFOStageRewardConfig(text) : new ActivityAssetStageRewardConfig(text)).configs;
        var goals = stages.ConvertAll(stage => stage.Condition);
        // Distinct makes repeated goals fail too: 5, 5, 10 becomes 5, 10, which is shorter than
        // the list it is compared with.
        if (stages.Count != stageRows || !goals.SequenceEqual(goals.Distinct().Order()))
        {
            yield return $"StageReward_{world} needs {stageRows} ascending stages, one for each row of the stage list ({StageList})";
        }

        foreach (var stage in stages.Where(stage => !CanBePaid(lint, stage)))
        {
            yield return $"StageReward_{world}: the prize of stage {stage.ID} does not exist";
        }
    }

    /// <summary>
    /// With a start of 100, AccelNum 2, AppearTime 10 and AccelPower 1, minute 1010 gives 100 + 2 *
    /// 1000 = 2100, so a cap up to 2100 is reached. An opponent who appears after the last minute
    /// has a negative base; a fractional power then gives NaN, which fails the comparison.
    /// </summary>
    private static bool ReachesItsCap(RankAIBaseConfig row, long minutes) => row.StartFame >= 1 && row.ToRankRow().EndNum is var cap
        && double.IsFinite(cap) && row.StartFame + row.AccelNum * Math.Pow(minutes - row.AppearTime, row.AccelPower) >= cap;

    /// <summary>
    /// Jumps and assets are named by position, so with 3 rows the number 3 is refused. A type
    /// without a case cannot be paid.
    /// </summary>
    private static bool CanBePaid(LintContext lint, RankStageRewardConfig stage) => stage.Type switch
    {
        EventPrizes.Crystal or EventPrizes.Ticket => true,
        EventPrizes.Chest => Enum.TryParse<ChestTypeEnum>(stage.Parameter, out _),
        EventPrizes.TimeJump => EventPrizes.NumberIn(stage.Parameter) < lint.Rows<BoosterItem>("BoosterItemData").Count,
        EventPrizes.Asset => EventPrizes.NumberIn(stage.Parameter) < lint.Rows<AssetsJsonBaseData>("AssetsData").Count,
        _ => false,
    };

    private static IEnumerable<string> Contest(LintContext lint)
    {
        var names = lint.Rows<RankAINameConfig>("AINameData");
        if (names.Count < ActivityRankAINameConfig.FirstNames || names.Exists(row => row.NameA == "" || row.NameB == ""))
        {
            yield return $"AINameData needs {ActivityRankAINameConfig.FirstNames} rows, none empty";
        }

        var curves = lint.Rows<MGAIDataConfig>("MakeGoldRankAIData");
        // Later rows are compared with their neighbours, so the order of the ids matters beyond
        // their count.
        if (!curves.Select(row => row.ID).SequenceEqual(Enumerable.Range(1, MakeGoldService.Opponents)))
        {
            yield return $"MakeGoldRankAIData needs the ids 1 to {MakeGoldService.Opponents} in order";
        }

        const int minutes = (int)(MakeGoldService.ContestSeconds / TimeSpan.SecondsPerMinute);
        // The blank row at the end gives the last opponent a partner; without it Zip would drop
        // that row and leave it unchecked.
        foreach (var (row, next) in curves.Zip(curves.Skip(1).Append(new MGAIDataConfig())))
        {
            // Tests every whole minute, the first and the closing one included. Equal scores pass.
            if (row.ScoreAt(minutes) < row.EndScore || Enumerable.Range(0, minutes + 1).Any(minute => row.ScoreAt(minute) < next.ScoreAt(minute)))
            {
                yield return $"MakeGoldRankAIData: opponent {row.ID} must stay ahead of the next and reach its EndScore in time";
            }
        }

        // The brackets must match in number, order and both ends.
        if (!lint.Rows<MGRewardConfig>("MakeGoldReward").Select(row => (row.startRank, row.endRank)).SequenceEqual(ContestPrizes.Brackets))
        {
            yield return $"MakeGoldReward needs the brackets that the cup pays by: {string.Join(", ", ContestPrizes.Brackets.Select(places => $"{places.First}-{places.Last}"))}";
        }
    }
}
