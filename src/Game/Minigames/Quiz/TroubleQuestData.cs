namespace Cinderline.Minigames.Quiz;

/// <summary>
/// The breakdown questions, numbered from 0, and the one being asked. Tied to the game for that question: a switch of worlds ends
/// the breakdown, and the next one in either world draws its own.
/// </summary>
[ConfigStruct("TroubleQuest", GetCusAdressEnum.Entries.TroubleQuest, TiedToTheGame = true)]
public sealed class TroubleQuestData(string json) : BasicDataEntity
{
    private const int NoQuestion = -1;

    public readonly OrderedDictionary<int, JsonData_TroubleQuest> _data = Rows<JsonData_TroubleQuest>(json).IndexBy(row => row.ID);

    public int id { get; private set; } = NoQuestion;

    public int RandId() => id = Dice.Range(0, _data.Count);

    /// <summary>The question being asked, drawn at the first request so that every window of a turn gets the same one.</summary>
    public JsonData_TroubleQuest Get_TroubleForID() => _data[id == NoQuestion ? RandId() : id];

    public void RestTroubleQuest() => id = NoQuestion;
}
