using System.Runtime.CompilerServices;
using Cinderline.Platform;

namespace Cinderline.Playtest.Driving;

/// <summary>Takes a player whose event button is showing into the current event's world and home again, by tapping.</summary>
public static class EventTrips
{
    /// <summary>A morning on which a saucer event has just begun in <see cref="Calendar"/>; the fair follows four days later.</summary>
    public static readonly DateTime SaucerMorning = new(2027, 1, 1, 9, 0, 0);

    /// <summary>
    /// The calendar that the dates here and the tests' counts of days are written for, whatever the shipped one says: from 1 January
    /// 2024 the saucer and, four days later, the fair, each announced a day ahead, open four days and then at rest four, in turn.
    /// </summary>
    public static readonly AssetFile CalendarTable = AssetFile.InMemory("tables/events/GameEventConfig.json", """
        {"config": [
          {"EventId": "1", "AppearTime": "2024_1_1_0_0_0", "AnnounceDuration": 86400, "Duration": 345600, "CooldownDuration": 345600, "Name": "UFO", "Loading": "EventLoading1", "Pic": "EventPic1", "EntrancePic": "EventEntrancePic1", "Version": 0, "DataCover": 0, "IsLoop": true, "EventName": "event1_name", "RebirthImg": "EventImg1"},
          {"EventId": "2", "AppearTime": "2024_1_5_0_0_0", "AnnounceDuration": 86400, "Duration": 345600, "CooldownDuration": 345600, "Name": "Asset", "Loading": "EventLoading2", "Pic": "EventPic2", "EntrancePic": "EventEntrancePic2", "Version": 0, "DataCover": 0, "IsLoop": true, "EventName": "event2_name", "RebirthImg": "EventImg2"}
        ]}
        """);

    private static readonly Lazy<AssetCatalog> OnTheCalendar = new(() => GameContent.With(CalendarTable));

    private static readonly ConditionalWeakTable<AssetCatalog, AssetCatalog> OnTheCalendarOf = [];

    /// <summary>The shipped content with <see cref="CalendarTable"/> in place of the shipped calendar.</summary>
    public static AssetCatalog Calendar => OnTheCalendar.Value;

    /// <summary>
    /// Some content, the shipped one when none is given, with <see cref="CalendarTable"/> in place of its own calendar: so that
    /// <see cref="SaucerMorning"/> finds the saucer begun whatever figures the content's calendar holds.
    /// </summary>
    public static AssetCatalog CalendarFor(AssetCatalog? content) => content is null
        ? Calendar
        : OnTheCalendarOf.GetValue(content, own => new(own.Files.Append(CalendarTable), GameAccess.Assembly, typeof(PlatformServices).Assembly));

    /// <summary>Goes through the lobby, and stops at whatever greets the player on arrival.</summary>
    public static void TravelToEvent(this GameDriver game) => game.TravelToEvent(readingSeconds: 0);

    /// <summary>Goes through the lobby, read for so many seconds, and stops at whatever greets the player on arrival.</summary>
    public static void TravelToEvent(this GameDriver game, double readingSeconds)
    {
        game.TapWhenReady("UIMain/ActivityButton");
        game.Wait(readingSeconds);
        game.TapWhenReady("UI_ActivityPanel/Btn_Start");
        game.WaitForWorld();
    }

    /// <summary>Travels there, takes the first name offered and closes the guide.</summary>
    public static void EnterEvent(this GameDriver game) => game.EnterEvent(readingSeconds: 0);

    /// <inheritdoc cref="EnterEvent(GameDriver)"/>
    /// <param name="game">The game.</param>
    /// <param name="readingSeconds">How long the player reads the event's window before tapping its start.</param>
    public static void EnterEvent(this GameDriver game, double readingSeconds)
    {
        game.TravelToEvent(readingSeconds);
        game.TapIfOpen(Tags.UI_Activity_Name, "Btn_Confirm");
        game.TapIfOpen(Tags.UI_ActivityGuide_popup, "Btn_Go");
    }

    public static void LeaveEvent(this GameDriver game)
    {
        game.TapWhenReady("UIMain/ActivityButton");
        game.TapWhenReady("UI_World1Return_Popup/Image_YES");
        game.WaitForWorld();
    }

    /// <summary>Waits for a world switch to finish.</summary>
    public static void WaitForWorld(this GameDriver game)
    {
        game.WaitUntil(() => !Service<GameEventService>().IsChangingEventMap, within: 30, "the world switch to finish");
        game.Wait(1);
    }

    public static void TapIfOpen(this GameDriver game, string tag, string button)
    {
        if (Win.IsOpen(tag))
        {
            game.TapWhenReady($"{tag}/{button}");
            game.Wait(0.5);
        }
    }
}
