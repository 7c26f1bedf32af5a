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
        for (var i = 0; i < uFOBaseUserDatas.Count; i++)
        {
            // Earlier builds could give a chest the number of a stored one of its kind; the later of the two takes a free number,
            // so that each opens to its own money and neither is lost.
            var chest = uFOBaseUserDatas[i];
            if (uFOBaseUserDatas.Take(i).Any(chest.IsSameChest))
            {
                uFOBaseUserDatas[i] = chest with { ID = FreeID(uFOBaseUserDatas, chest) };
            }
        }

        SendLoadingCompletedMsg();
    }

    /// <summary>The chest's number, or the next one above it that no chest of its kind in the list holds.</summary>
    public static int FreeID(List<UFOBaseUserData> chests, UFOBaseUserData chest)
    {
        while (chests.Exists(chest.IsSameChest))
        {
            chest.ID++;
        }

        return chest.ID;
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
