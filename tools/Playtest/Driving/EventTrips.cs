namespace Cinderline.Playtest.Driving;

/// <summary>Takes a player whose event button is showing into the current event's world and home again, by tapping.</summary>
public static class EventTrips
{
    /// <summary>A morning on which a saucer event has just begun; the fair follows four days later.</summary>
    public static readonly DateTime SaucerMorning = new(2027, 1, 1, 9, 0, 0);

    /// <summary>Goes through the lobby, and stops at whatever greets the player on arrival.</summary>
    public static void TravelToEvent(this GameDriver game)
    {
        game.TapWhenReady("UIMain/ActivityButton");
        game.TapWhenReady("UI_ActivityPanel/Btn_Start");
        game.WaitForWorld();
    }

    /// <summary>Travels there, takes the first name offered and closes the guide.</summary>
    public static void EnterEvent(this GameDriver game)
    {
        game.TravelToEvent();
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

    private static void TapIfOpen(this GameDriver game, string tag, string button)
    {
        if (Win.IsOpen(tag))
        {
            game.TapWhenReady($"{tag}/{button}");
            game.Wait(0.5);
        }
    }
}
