namespace Cinderline.Economy.Collectibles;

/// <summary>Which line carries each asset in one world, by asset id. Empty until the asset service first starts there.</summary>
[DataStruct("AssetsWorldEquipageState", "ZoRavovUrodu.AssetsWorldEquipageState")]
public sealed class AssetsWorldEquipageState : WrappedRecord<AssetsWorldEquipageState.Stored>
{
    public List<AssetsWorldEquipageStateData> stateList = [];

    protected override void Restore(Stored stored)
    {
        stateList = stored.stateList.ToList();

        // An empty list tells the service that this world has not been set up, so it stays empty.
        if (stateList.Count > 0)
        {
            PadRows(stateList, Table<AssetsData>().assetsBaseDatas.Count, _ => new());
        }
    }

    protected override Stored Store() => new() { stateList = new(stateList) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class Stored
    {
        public SerializationArray<AssetsWorldEquipageStateData> stateList = new();
    }
}

/// <summary>Where one asset sits in one world.</summary>
public sealed record AssetsWorldEquipageStateData
{
    public bool IsEquip;
    [Signed] public int EquipLine;
}
