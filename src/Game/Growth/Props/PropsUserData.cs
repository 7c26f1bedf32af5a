namespace Cinderline.Growth.Props;

/// <summary>The props that the player owns, in the order in which they were first won.</summary>
[DataStruct("PropsUserData", "ZoRavovUrodu.PropsUserData")]
public sealed class PropsUserData : WrappedRecord<PropsUserData.PropsUserDataCarrier>
{
    public List<PropsBaseUserData> propsBaseUserDatas = [];

    protected override void Restore(PropsUserDataCarrier stored) => propsBaseUserDatas = stored.propsDataList.ToList();

    protected override PropsUserDataCarrier Store() => new() { propsDataList = new(propsBaseUserDatas) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class PropsUserDataCarrier
    {
        public SerializationArray<PropsBaseUserData> propsDataList = new();
    }
}

/// <summary>A stack of one prop.</summary>
public sealed class PropsBaseUserData
{
    public int id;
    public int count;
}
