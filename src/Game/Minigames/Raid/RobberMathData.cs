/*
 * Indexes the robber rows by ID, for FightManager to look up its current level.
 */
namespace Cinderline.Minigames.Raid;

/// <summary>The robbers by level.</summary>
[ConfigStruct("RobberMath", GetCusAdressEnum.Entries.RobberMath)]
public sealed class RobberMathData(string json) : BasicDataEntity
{
    private readonly OrderedDictionary<int, JsonData_Math> _data = Rows<JsonData_Math>(json).IndexBy(row => row.ID);

    public JsonData_Math? FindHumanForId(int id)
    {
        if (!_data.TryGetValue(id, out var row))
        {
            Log.Error($"RobberMath__Error 劫匪数据读取失败____ id为：{id} 当前劫匪数据量为： {_data.Count}");
        }

        return row;
    }

    /// <summary>
    /// FightManager caps its level at this count less one, so IDs must run from 0 without gaps.
    /// </summary>
    public int GetRobberCount() => _data.Count;
}
