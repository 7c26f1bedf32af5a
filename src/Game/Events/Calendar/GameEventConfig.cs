namespace Cinderline.Events.Calendar;

/// <summary>The calendar's events by id, which is also the number of the event's world.</summary>
[ConfigStruct("GameEventConfig", GetCusAdressEnum.Entries.GameEventConfig)]
public sealed class GameEventConfig(string json) : BasicDataEntity
{
    public readonly OrderedDictionary<string, GameEvent> _data = Rows<GameEvent>(json).IndexBy(row => row.EventId);
}
