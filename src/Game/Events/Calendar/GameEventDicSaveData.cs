/*
 * Stores the object that EventSchedule.Current hands out, which the calendar updates in place, so
 * a save takes its latest countdown.
 */
namespace Cinderline.Events.Calendar;

/// <summary>Keeps the current event. Only the main world's copy counts.</summary>
[DataStruct("GameEventData", "GameEventDicSaveData")]
public sealed class GameEventDicSaveData : BasicUserDataEntity
{
    /// <summary>
    /// Both loads replace this object, so a reference kept from before a load goes stale.
    /// </summary>
    public GameEventSaveData _CurrentData = new();

    public override void OnLoadNewData()
    {
        _CurrentData = new GameEventSaveData();
        SendLoadingCompletedMsg();
    }

    public override void OnLoadOldData(string playerJsonStr)
    {
        _CurrentData = Json.ReadStored<GameEventSaveData>(playerJsonStr);
        SendLoadingCompletedMsg();
    }

    public override object OnSaveData() => _CurrentData;
}
