namespace Cinderline.Events.Calendar;

/// <summary>Runs the event calendar and takes the player into and out of the event worlds.</summary>
[Observer("GameEventService")]
public sealed class GameEventService : BasicGameService
{
    /// <summary>The name of the world just switched to; empty for the main world.</summary>
    public readonly Subject<string> ChangeWorldMapSub = new();

    /// <summary>The landscape sends "changeMap" here when the scenery of a world switch has settled.</summary>
    public readonly Subject<string> FinishChangeMapSub = new();

    public readonly ReactiveProperty<setEventDataValue?> EventDicSaveDataSub = new();
    public readonly ReactiveProperty<GameEventSaveData?> EventSatgeSub = new();

    /// <summary>"null" and then the current event's id, after every look at the calendar.</summary>
    public readonly ReactiveProperty<string?> UpdateUIMainRP = new();

    /// <summary>The current event.</summary>
    public GameEventSaveData SaveData => MainRecord<GameEventDicSaveData>()._CurrentData;

    public WorldCount CurrentWorld { get; private set; }

    /// <summary>The event whose world the player is in or is entering; a blank row in the main world.</summary>
    public GameEvent CurrenGameEventInfo { get; private set; } = new();

    public bool IsInEventMap { get; private set; }

    public bool IsChangingEventMap { get; private set; }

    /// <summary>The row of the current event, or a blank one.</summary>
    public GameEvent GetCurrentEventDataInfo() => Table<GameEventConfig>()._data.GetValueOrDefault(SaveData.EventId) ?? new GameEvent();

    /// <summary>Enters the current event's world, or returns from it.</summary>
    public void ChangeEventMap()
    {
        // TODO
    }

    public void ClickEnterBtn()
    {
        // TODO
    }

    public void ReduceGameEventTime(long seconds)
    {
        // TODO
    }

    public void CheckGameStartTime(long seconds)
    {
        // TODO
    }

    public void ShowTestOnGui()
    {
        // TODO
    }

    public void WarmUpTimeReset()
    {
        // TODO
    }
}
