/*
 * Stages an event from its lobby to the prizes after its end, and the rebirth rules at home and in
 * the event. The world scenes form a chain in which an Arrange calls its base and then goes a step
 * further, so changing an early step moves the scenes built on it. EventLobbyScene's Adjust sets
 * the date and calendar for its subclasses, and FairWorldScene replaces it with a later date.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public class EventLobbyScene : GalleryScene
{
    public override string? Tag => Tags.UI_ActivityPanel;

    /// <summary>
    /// The calendar is built from the caller's content, and both must be set before the game
    /// starts, since Arrange only meets a game already loaded.
    /// </summary>
    protected override GameOptions Adjust(GameOptions options) =>
        options with { Now = EventTrips.SaucerMorning, Content = EventTrips.CalendarFor(options.Content) };

    protected override void Arrange(GameDriver game) => game.TapWhenReady("UIMain/ActivityButton");
}

public sealed class EventWarmUpScene : EventLobbyScene
{
    public override string Name => $"{Tag}_warm_up";

    protected override void Arrange(GameDriver game)
    {
        // Four days, or 345,600 seconds, pass before the lobby is opened, so it opens on the later
        // date.
        game.Away(4 * TimeSpan.SecondsPerDay);
        base.Arrange(game);
    }
}

public sealed class EventNameScene : EventLobbyScene
{
    public override string Tag => Tags.UI_Activity_Name;

    protected override void Arrange(GameDriver game)
    {
        game.TravelToEvent();
        game.WaitForWindow(Tag);
        // Only the label is changed, not the player's record, and not before the window is open,
        // as the label belongs to it.
        game.Component<Label>($"{Tag}/Name").Text = PlayerName;
    }
}

public sealed class EventGuideScene : EventLobbyScene
{
    public override string Tag => Tags.UI_ActivityGuide_popup;

    protected override void Arrange(GameDriver game)
    {
        game.TravelToEvent();
        // The journey leads to the name window, whose confirm button has to be tapped before the
        // guide can come.
        game.TapWhenReady("Btn_Confirm");
    }
}

/// <summary>
/// The event's world a while after the player came in: three cars run by the managers hired there, as the HUD's own picture has
/// them, and the building work of their levels over.
/// </summary>
public class EventWorldScene : EventLobbyScene
{
    /// <summary>
    /// Counted from the end of SkipAhead. Settle adds its one second, so the picture comes about
    /// 4.4 seconds after the levels are bought.
    /// </summary>
    private const double BuildingWorkSeconds = 3.4;

    /// <summary>
    /// With no window to wait for, Stage goes straight to settling, and Name falls back to the
    /// class name.
    /// </summary>
    public override string? Tag => null;

    protected override void Arrange(GameDriver game)
    {
        game.EnterEvent();
        NameThePlayer();

        // Short of the fourth car, which an event's own train reaches after its first minutes.
        game.SkipAhead(cars: 3, level: 12, money: 25_000, managed: true);
        game.Wait(BuildingWorkSeconds);
    }
}

/// <summary>The way home asks from inside the event's world, where its button is.</summary>
public sealed class EventLeaveScene : EventWorldScene
{
    public override string Tag => Tags.UI_World1Return_Popup;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        game.TapWhenReady("UIMain/ActivityButton");
    }
}

public class FairWorldScene : EventWorldScene
{
    /// <summary>
    /// The game starts four days later instead of being away that long, so the player enters the
    /// world that the calendar has for that day.
    /// </summary>
    protected override GameOptions Adjust(GameOptions options) =>
        options with { Now = EventTrips.SaucerMorning.AddDays(4), Content = EventTrips.CalendarFor(options.Content) };
}

public class EventRankingScene : EventWorldScene
{
    public override string Tag => Tags.UI_EventRank_Panel;

    /// <summary>
    /// The tabs share one window, so the tab's name keeps their files apart, as in a name ending in
    /// "_Rank" or "_Target".
    /// </summary>
    public override string Name => $"{Tag}_{Tab}";

    protected virtual string Tab => "Rank";

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        game.TapWhenReady("GameEventAwardBtn");
        game.TapWhenReady($"Tabs/{Tab}");
    }
}

public sealed class EventRulesScene : EventRankingScene
{
    protected override string Tab => "Explanation";
}

public sealed class EventStagesScene : EventRankingScene
{
    protected override string Tab => "Target";
}

public class EventOverScene : EventWorldScene
{
    public override string Tag => Tags.UI_EventOver_Panel;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        // The player must already be in the event's world when the four days pass, for the notice
        // that it is over to meet them there.
        game.Away(4 * TimeSpan.SecondsPerDay);
    }
}

public class EventResultScene : EventOverScene
{
    public override string Tag => Tags.UI_EventEnd_Panel;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        game.TapWhenReady("UI_EventOver_Panel/Btn_Ok");
        // The button starts a change of world. Waiting for it to load keeps later steps, here and
        // in subclasses, from acting too early.
        game.WaitForWorld();
    }
}

public sealed class EventStagePrizesScene : EventResultScene
{
    public override string Tag => Tags.UI_EventStageReward_Panel;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        // Closed without its animation, so that the result window is not still fading when the
        // stage prizes are asked for.
        Win.Close(Tags.UI_EventEnd_Panel, withAnim: false);
        Service<ActivityRankService>().CheckStageReward();
    }
}

/// <summary>How rebirth works at home, where fame opens regions.</summary>
public sealed class RebirthRulesScene : GalleryScene
{
    public override string Tag => Tags.UI_ReincarnationDescripts_Popup;

    protected override void Arrange(GameDriver game)
    {
        PlayALittle(game);
        Win.Open(Tag);
    }
}

/// <summary>How rebirth works inside an event's world, which has no regions to open.</summary>
public sealed class EventRebirthRulesScene : EventLobbyScene
{
    public override string Tag => Tags.UI_ReincarnationDescripts_Popup;

    /// <summary>
    /// RebirthRulesScene shows the same window under its plain tag. Without a name of its own, this
    /// scene would write to the same file.
    /// </summary>
    public override string Name => $"{Tag}_event";

    protected override void Arrange(GameDriver game)
    {
        game.EnterEvent();
        Win.Open(Tag);
    }
}
