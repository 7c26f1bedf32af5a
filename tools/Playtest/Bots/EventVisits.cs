namespace Cinderline.Playtest.Bots;

/// <summary>
/// The timed events, as a player joins them: through the HUD's event button and the lobby while the current event is open, and home
/// again through the return window. Once an event has ended, its final rank and the stages passed are noted when the rewards wait.
/// </summary>
internal sealed class EventVisits(GameDriver game, Popups popups, Timeline timeline)
{
    /// <summary>An event that closes within so many seconds is not worth the trip.</summary>
    private const long LeastTimeLeft = 120;

    private const string Button = "UIMain/ActivityButton";

    private readonly HashSet<long> settled = [];

    private static GameEventService Calendar => Service<GameEventService>();

    public static bool InEvent => Calendar.IsInEventMap;

    public static bool IsSwitching => Calendar.IsChangingEventMap;

    /// <summary>The name that the player knows the current event by.</summary>
    private static string Name(int world) => world switch
    {
        1 => "Saucer",
        2 => "Fair",
        _ => $"event {world}",
    };

    /// <summary>Whether the current event is open for a while yet and its button is on the HUD.</summary>
    public bool CanEnter() =>
        InMainWorld && !IsSwitching && Calendar.SaveData is { Stage: EventSatge.Open, CurrentDuration: > LeastTimeLeft } && game.CanTap(Button);

    /// <summary>While the current event is open, tells what kept the player from it this visit.</summary>
    public void NoteMissed(bool atHome, int second)
    {
        if (Calendar.SaveData is not { Stage: EventSatge.Open } open)
        {
            return;
        }

        var button = game.CanTap(Button) ? "in reach" : NodePaths.Matches(Button).FirstOrDefault() is { } node ? Reach.WhyNot(node) : "missing";
        timeline.Trace($"event visit missed: main world {InMainWorld}, switching {IsSwitching}, left {open.CurrentDuration / 3600.0:F1} h, "
            + $"button {button}, at home {atHome}, windows {string.Join(',', game.Windows())}", second);
    }

    /// <summary>False when the trip was turned back, as by the rewards of an earlier event, which then wait on screen.</summary>
    public bool Enter(int second)
    {
        game.Tap(Button);
        game.WaitUntil(() => Win.IsOpen(Tags.UI_ActivityPanel) || RewardsWait(), within: 10, "the event lobby");
        if (!Win.IsOpen(Tags.UI_ActivityPanel))
        {
            return false;
        }

        game.Wait(1);

        // A chest that opens meanwhile, as from a flyer, comes over the lobby: it is answered first.
        popups.TapIn(Tags.UI_ActivityPanel, "Btn_Start");
        game.WaitForWorld();
        foreach (var (window, button) in (ReadOnlySpan<(string, string)>)[(Tags.UI_Activity_Name, "Btn_Confirm"), (Tags.UI_ActivityGuide_popup, "Btn_Go")])
        {
            if (Win.IsOpen(window))
            {
                game.TapWhenReady($"{window}/{button}");
                game.Wait(0.5);
            }
        }

        if (!InEvent)
        {
            return false;
        }

        var world = (int)CurrentWorld;
        timeline.Note($"{Name(world)} event joined", second);
        return true;
    }

    private static bool RewardsWait() =>
        Win.IsOpen(Tags.UI_EventOver_Panel) || Win.IsOpen(Tags.UI_EventEnd_Panel) || Win.IsOpen(Tags.UI_EventStageReward_Panel)
        || Win.IsOpen(Tags.UI_OpenChest_Panel);

    /// <summary>Tells how the visit went: the score, the stages passed, the rank, the income, the cars and the time left.</summary>
    public void NoteVisit(int second)
    {
        var data = MainRecord<ActivityUserData>().data;
        var lines = Offers.Engine.lineDataList;
        timeline.Trace($"{Name(data.joinActivityIndex)} visit: score {data.activityPlayerLTE:G3}, stages {StagesPassed(data).Passed}, rank {data.playerRank}, "
            + $"income {Offers.Income:G3}/s, cars {lines.Count(line => line.Active)}, managers {lines.Count(line => line.Auto)}, "
            + $"left {Calendar.SaveData.CurrentDuration / 3600.0:F1} h", second);
    }

    public void Leave()
    {
        if (InEvent && !IsSwitching && game.CanTap(Button))
        {
            game.LeaveEvent();
        }

        game.WaitUntil(() => InMainWorld && !IsSwitching, within: 60, "the way home from the event");
    }

    /// <summary>Notes an ended event once, when its rewards wait at home.</summary>
    public void NoteEnded(int second)
    {
        var data = MainRecord<ActivityUserData>().data;
        if (!InMainWorld || !data.isJoinActivity || !data.isCanGetActivityReward || !settled.Add(data.curActivityEndTime))
        {
            return;
        }

        var (passed, of) = StagesPassed(data);
        timeline.NoteEventEnd(new(Name(data.joinActivityIndex), data.playerRank, passed, of, data.activityPlayerLTE), second);
    }

    private static (int Passed, int Of) StagesPassed(ActivityBaseUserData data)
    {
        List<RankStageRewardConfig> stages = data.joinActivityIndex == 1
            ? Table<ActivityUFOStageRewardConfig>().configs
            : Table<ActivityAssetStageRewardConfig>().configs;
        return (stages.Count(stage => data.activityPlayerLTE >= stage.Condition), stages.Count);
    }
}
