using System.Text.Json.Nodes;
using Xunit.Sdk;

namespace Cinderline.Tests.Game.Events;

/// <summary>
/// The calendar that ships, played as a player meets it: the other event tests put a calendar of their own in, so a change to the
/// shipped one would reach players unplayed. Over a year from the first start no two events run at once and every event opens;
/// each, joined an hour after it opens, takes the player into a world with a ranking and stage prizes, and pays a rank prize at its end.
/// </summary>
public sealed class ShippedCalendarTests
{
    private static readonly GameOptions FirstStart = new() { SkipTutorial = true };

    [Fact]
    public void The_shipped_calendar_plays_one_event_at_a_time_and_each_pays_its_prizes() =>
        Assert.Empty(FaultsOf(FirstStart));

    [Theory]
    [InlineData("""{"EventId": "2", "AppearTime": "2024_1_3_0_0_0", "Name": "Asset"}""", "run together")]
    [InlineData("""{"EventId": "2", "AppearTime": "2024_1_5_0_0_0", "Duration": -345600, "Name": "Asset"}""", "never opens")]
    [InlineData("""{"EventId": "3", "AppearTime": "2024_1_5_0_0_0", "Name": "Express"}""", "event 3 (Express)")]
    [InlineData("""{"EventId": "2", "AppearTime": "2024_1_5_0_0_0", "Name": "Asset"}""", "no stage prizes", "StageReward_ActivityAsset")]
    public void A_calendar_that_parses_but_plays_wrong_is_caught(string secondEvent, string fault, string? emptied = null)
    {
        var faults = FaultsOf(FirstStart with { Content = CalendarWith(secondEvent, emptied: emptied) });
        Assert.Contains(faults, line => line.Contains(fault, StringComparison.Ordinal));
    }

    // The ranking, the stage prizes and the lottery belong to the world that the event opens, whatever number its run has.
    [Fact]
    public void A_calendar_whose_ids_are_not_its_worlds_numbers_plays_as_the_shipped_one()
    {
        var faults = FaultsOf(FirstStart with { Content = CalendarWith("""{"EventId": "1"}""", firstEvent: """{"EventId": "2"}""") });
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The shipped content with the calendar's events changed, member by member, and a table emptied.</summary>
    private static AssetCatalog CalendarWith(string secondEvent, string firstEvent = "{}", string? emptied = null)
    {
        var shipped = JsonNode.Parse(GameContent.Shipped.Get<TextAsset>("GameEventConfig").Text)!["config"]!.AsArray();
        var calendar = new JsonObject { ["config"] = new JsonArray(Changed(shipped[0]!, firstEvent), Changed(shipped[1]!, secondEvent)) };
        List<AssetFile> files = [AssetFile.InMemory("tables/events/GameEventConfig.json", calendar.ToJsonString())];
        if (emptied is not null)
        {
            files.Add(AssetFile.InMemory($"tables/events/{emptied}.json", """{"config": []}"""));
        }

        return GameContent.With([.. files]);
    }

    private static JsonObject Changed(JsonNode shippedRow, string members)
    {
        var changed = shippedRow.DeepClone().AsObject();
        foreach (var (key, value) in JsonNode.Parse(members)!.AsObject())
        {
            changed[key] = value!.DeepClone();
        }

        return changed;
    }

    /// <summary>What a player of this content would meet that no calendar should give them, one line each.</summary>
    private static List<string> FaultsOf(GameOptions options)
    {
        List<string> faults = [];
        Dictionary<string, long> opened = [];
        using (var game = GameDriver.Start(options))
        {
            var events = Service<GameEventService>();
            var runs = MainRecord<GEDicSaveData>()._dicData;
            var from = TimeHelper.GetTimeStamp();
            for (var hour = 0; hour < 366 * 24; hour++)
            {
                var now = from + hour * TimeSpan.SecondsPerHour;
                events.GetGameEventData(now, isInit: false);
                var running = runs.Where(run => run.Value.Stage != EventSatge.Close).Select(run => run.Key).ToList();
                if (running.Count > 1 && faults.Count < 5)
                {
                    faults.Add($"events {string.Join(" and ", running)} run together at {DateTimeOffset.FromUnixTimeSeconds(now):u}");
                }

                if (events.SaveData is { Stage: EventSatge.Open, EventId: var id })
                {
                    opened.TryAdd(id, now);
                }
            }

            var unopened = Table<GameEventConfig>()._data.Keys.Except(opened.Keys);
            faults.AddRange(unopened.Select(id => $"event {id} never opens in the year from the first start"));
        }

        foreach (var (id, opening) in opened)
        {
            var local = TimeZoneInfo.ConvertTimeFromUtc(DateTimeOffset.FromUnixTimeSeconds(opening).UtcDateTime, options.Zone);
            faults.AddRange(PlayedThrough(id, options with { Now = local.AddHours(1) }));
        }

        return faults;
    }

    /// <summary>Joins the event an hour after its opening and stays to its end.</summary>
    private static IEnumerable<string> PlayedThrough(string id, GameOptions options)
    {
        using var game = GameDriver.Start(options);
        var events = Service<GameEventService>();
        if (events.SaveData is not { Stage: EventSatge.Open } open || open.EventId != id)
        {
            return [$"event {id} is not the one open an hour after its opening"];
        }

        var name = events.GetCurrentEventDataInfo().Name;
        try
        {
            game.EnterEvent();
        }
        catch (Exception fault) when (fault is not XunitException)
        {
            return [$"event {id} ({name}) fails on the way into its world: {fault.GetBaseException().Message}"];
        }

        var ranking = Service<ActivityRankService>();
        if (!events.IsInEventMap || !ranking.CheckEventWorldInfo())
        {
            return [$"event {id} ({name}) opens into a world with no ranking"];
        }

        if (ranking.curRankStageRewardConfig.Count == 0)
        {
            return [$"event {id} has no stage prizes"];
        }

        game.Away(events.SaveData.CurrentDuration + 60);
        game.Wait(3);
        return MainRecord<ActivityUserData>().data is { isCanGetActivityReward: true, rankRewardConfig.Count: > 0 }
            ? []
            : [$"event {id} pays no rank prize at its end"];
    }
}
