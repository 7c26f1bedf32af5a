namespace Cinderline.Events.Ranking;

/// <summary>The names that this world's opponents were given, by opponent id.</summary>
[DataStruct("ActivityRankAINameData", "ZoRavovUrodu.ActivityRankAINameData")]
public sealed class ActivityRankAINameData : BasicUserDataEntity
{
    public OrderedDictionary<int, string> rankAINameDIC = [];

    public override void OnLoadNewData() => Load([]);

    public override void OnLoadOldData(string playerJsonStr) =>
        Load(Json.ReadStored<RankAINameDataCarrier>(playerJsonStr).rankAINameDataList.ToList());

    public override object OnSaveData() => new RankAINameDataCarrier
    {
        rankAINameDataList = new([.. rankAINameDIC.Select(entry => new RankAINameData { id = entry.Key, name = entry.Value })]),
    };

    /// <summary>
    /// Saves a record of its own once, off the game's thread: reading a list of names by place is code shared by every ordered map
    /// from numbers to objects, which the ahead-of-time compiler leaves to run time, and an event world's first save of its
    /// opponents' names, some five seconds after the tap, would otherwise compile it in a frame the player sees.
    /// </summary>
    public static void Rehearse() => _ = new ActivityRankAINameData { rankAINameDIC = { [0] = "" } }.OnSaveData();

    private void Load(List<RankAINameData> names)
    {
        rankAINameDIC = [];
        foreach (var entry in names)
        {
            rankAINameDIC[entry.id] = entry.name;
        }

        SendLoadingCompletedMsg();
    }

    private sealed class RankAINameData
    {
        public int id;
        public string name = "";
    }

    private sealed class RankAINameDataCarrier
    {
        public SerializationArray<RankAINameData> rankAINameDataList = new();
    }
}
