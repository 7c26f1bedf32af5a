namespace Cinderline.Events.Calendar;

/// <summary>The calendar's events by id, which is also the number of the event's world.</summary>
[ConfigStruct("GameEventConfig", GetCusAdressEnum.Entries.GameEventConfig, TiedToTheGame = true)]
public sealed class GameEventConfig(string json) : BasicDataEntity, IRowIds
{
    public readonly OrderedDictionary<string, GameEvent> _data = Rows<GameEvent>(json).IndexBy(row => row.EventId);

    /// <summary>An event's id, or the empty one of no event.</summary>
    public bool HasRow(object id) => id is "" || (id is string name && _data.ContainsKey(name));
}
