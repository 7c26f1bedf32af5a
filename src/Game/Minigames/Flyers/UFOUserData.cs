namespace Cinderline.Minigames.Flyers;

/// <summary>The caught chests, oldest first.</summary>
[DataStruct("UFOUserData", "ZoRavovUrodu.UFOUserData")]
public sealed class UFOUserData : BasicUserDataEntity
{
    public List<UFOBaseUserData> uFOBaseUserDatas = [];

    public override void OnLoadNewData()
    {
        uFOBaseUserDatas = [];
        SendLoadingCompletedMsg();
    }

    public override void OnLoadOldData(string playerJsonStr)
    {
        uFOBaseUserDatas = Json.ReadStored<UFOUserDataCarrier>(playerJsonStr).uFODataList.ToList();
        SendLoadingCompletedMsg();
    }

    public override object OnSaveData() => new UFOUserDataCarrier { uFODataList = new(uFOBaseUserDatas) };

    private sealed class UFOUserDataCarrier
    {
        public UFOUserDataList uFODataList = new();
    }

    private sealed class UFOUserDataList(List<UFOBaseUserData> chests) : SerializationArray<UFOBaseUserData>(chests)
    {
        public UFOUserDataList() : this([])
        {
        }
    }
}
