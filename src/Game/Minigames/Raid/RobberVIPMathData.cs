/*
 * Indexes the managers' base health and attack by line ID; a line without a row gives null, and
 * RobberDuel.Begin leaves its manager out.
 */
namespace Cinderline.Minigames.Raid;

/// <summary>The managers' strength in a duel, by line.</summary>
[ConfigStruct("RobberVIPMath", GetCusAdressEnum.Entries.RobberVIPMath)]
public sealed class RobberVIPMathData(string json) : BasicDataEntity
{
    private readonly OrderedDictionary<int, JsonData_VIPMath> _data = Rows<JsonData_VIPMath>(json).IndexBy(row => row.ID);

    public JsonData_VIPMath? FindHumanForId(int id) => _data.GetValueOrDefault(id);
}
