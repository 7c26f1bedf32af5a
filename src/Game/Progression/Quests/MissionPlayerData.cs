namespace Cinderline.Progression.Quests;

/// <summary>The current quests, and the progress of every quest of the table.</summary>
[DataStruct("MissionPlayerData", "ZoRavovUrodu.MissionPlayerData")]
public sealed class MissionPlayerData : BasicUserDataEntity
{
    public List<JsonData_Mission> currentMissionList = [];
    public OrderedDictionary<int, SingleMissionProgress> singleMissionProgressDic = [];

    /// <summary>The record was created in this run. Not saved.</summary>
    public bool isNewPlayer;

    public SingleMissionProgress? EntryOf(JsonData_Mission quest) => singleMissionProgressDic.GetValueOrDefault(quest.ID);

    public override void OnLoadNewData()
    {
        isNewPlayer = MissionService.isOpenMission;
        Load(new TargetProgressDic());
    }

    public override void OnLoadOldData(string playerJsonStr) =>
        Load(MissionService.isOpenMission ? Json.ReadStored<TargetProgressDic>(playerJsonStr) : new());

    public override object? OnSaveData() => MissionService.isOpenMission
        ? new TargetProgressDic { _currentMissionList = [.. currentMissionList], _targetProgressDic = new(singleMissionProgressDic) }
        : null;

    private void Load(TargetProgressDic stored)
    {
        var quests = Table<MissionConfigData>()._allData_MissionID;

        // The table's row wins, so that changed texts and goals reach running quests; a quest of no row, whose progress is
        // looked up by its id, is dropped, and so is the progress of one. A count that agrees with the table's says nothing of
        // which quests the entries are.
        currentMissionList = [.. stored._currentMissionList.Where(quest => quests.ContainsKey(quest.ID)).Select(quest => quests[quest.ID])];
        singleMissionProgressDic = new(stored._targetProgressDic.ToDic().Where(entry => quests.ContainsKey(entry.Key)));

        foreach (var id in quests.Keys)
        {
            singleMissionProgressDic.TryAdd(id, new SingleMissionProgress());
        }

        SendLoadingCompletedMsg();
    }

    private sealed class TargetProgressDic
    {
        public List<JsonData_Mission> _currentMissionList = [];
        public SerializationDictionary<int, SingleMissionProgress> _targetProgressDic = new();
    }
}
