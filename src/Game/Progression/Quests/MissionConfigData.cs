/*
 * Indexes the quest table in one pass. The three dictionaries hold the same row objects, so a
 * quest found by id is the one found by type or group.
 */
namespace Cinderline.Progression.Quests;

/// <summary>The quests by id, by type and by group.</summary>
[ConfigStruct("MissionConfigData", GetCusAdressEnum.Entries.QuestConfig, TiedToTheGame = true)]
public sealed class MissionConfigData : BasicDataEntity
{
    public readonly OrderedDictionary<int, JsonData_Mission> _allData_MissionID = [];
    public readonly OrderedDictionary<string, List<JsonData_Mission>> _allData_MissionType = [];
    public readonly OrderedDictionary<string, List<JsonData_Mission>> _allData_MissionGroup = [];

    public MissionConfigData(string json)
    {
        // With the feature switched off the dictionaries stay empty, so lookups must allow for a
        // missing key.
        if (!MissionService.isOpenMission)
        {
            return;
        }

        var rows = VariantRows<JsonData_Mission>(json, fallBack: false);
        if (rows.Count == 0)
        {
            Log.Warning("QuestConfig表有误");
        }

        // Null differs from any group_id, even an empty one, so the first row opens a group.
        string? group = null;
        foreach (var row in rows)
        {
            // Of rows with the same ID the first is kept here, though each still joins its type
            // and group lists.
            _allData_MissionID.TryAdd(row.ID, row);
            _allData_MissionType.TryAdd(row.quest_type, []);
            _allData_MissionType[row.quest_type].Add(row);
            if (row.group_id != group)
            {
                // The rows of a group stand together: one that comes back later fails here.
                group = row.group_id;
                _allData_MissionGroup.Add(group, []);
            }

            _allData_MissionGroup[row.group_id].Add(row);
        }
    }

    /// <summary>
    /// GroupId(0) gives "group0", which must match the table's group_id exactly.
    /// </summary>
    public static string GroupId(int index) => $"group{index}";
}
