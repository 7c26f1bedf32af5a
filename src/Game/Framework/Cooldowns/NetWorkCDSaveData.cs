namespace Cinderline.Framework.Cooldowns;

/// <summary>
/// A world's cooldowns: one for each row of the table, and then those that the flying chests add under keys of their own.
/// </summary>
[DataStruct("NetWorkCDSaveData", "ZoRavovUrodu.NetWorkCDSaveData")]
public sealed class NetWorkCDSaveData : PlainRecord
{
    public SerializationDictionary<string, NetWorkCD> NetWorkDic = new();

    public OrderedDictionary<string, NetWorkCD> dic => NetWorkDic.ToDic();

    protected override void AfterLoad()
    {
        if (dic.ContainsValue(null!))
        {
            throw new FormatException("A stored cooldown is empty.");
        }

        foreach (var name in Table<NetWorkCdConfig>().dic.Keys)
        {
            dic.TryAdd(name, new NetWorkCD { IsFirstTime = true });
        }
    }
}
