namespace Cinderline.Growth.Buffs;

/// <summary>The buff ledger of one world: every line's buffs by key.</summary>
[DataStruct("BaseBuffSaveData", "BasicBuffSaveData")]
public sealed class BasicBuffSaveData : WrappedRecord<BasicBuffSaveData.Use_Data>
{
    /// <summary>The keys, in the order in which they count down.</summary>
    public static readonly ImmutableArray<string> AllMulTypeStrArray =
    [
        MultiplierKeys.PrestigeProfit, MultiplierKeys.ShopProfit, MultiplierKeys.EquipProfit, MultiplierKeys.EquipSpeedUp,
        MultiplierKeys.VIPProfit, MultiplierKeys.PrestigeUpProfit, MultiplierKeys.ConsultantProfit, MultiplierKeys.MilestonProfit,
        BuffKeys.PropsProfitx2, BuffKeys.PropsProfitx3, MultiplierKeys.ADSBuffProfit, MultiplierKeys.SpeedToProfit,
        MultiplierKeys.SpeedToProfitBuff, MultiplierKeys.VIPDiscount, MultiplierKeys.EquipDiscount, BuffKeys.PropsDiscountx5,
        BuffKeys.PropsDiscountx3, MultiplierKeys.AddExtraLevel,
    ];

    public List<OrderedDictionary<string, BasicBuff>> buffList = [];

    /// <summary>Seconds of triple profit in stock. It runs on all lines alike, so the first stands for them.</summary>
    public float TripleProfitSeconds => buffList[0][MultiplierKeys.ADSBuffProfit].Duration;

    protected override void Restore(Use_Data stored)
    {
        buffList = stored.userDataDicList.ConvertAll(line => line.ToDic());
        PadRows(buffList, LineIds.Count, _ => []);
        foreach (var line in buffList)
        {
            foreach (var key in AllMulTypeStrArray)
            {
                line.TryAdd(key, new BasicBuff { BuffStrId = key });
            }
        }
    }

    protected override Use_Data Store() => new() { userDataDicList = buffList.ConvertAll(Wrap) };

    private static SerializationDictionary<string, BasicBuff> Wrap(OrderedDictionary<string, BasicBuff> line) => new(line);

    /// <summary>The record's shape in the save.</summary>
    public sealed class Use_Data
    {
        public List<SerializationDictionary<string, BasicBuff>> userDataDicList = [];
    }
}
