namespace Cinderline.Economy.Collectibles;

/// <summary>What the equipped assets add up to, on each line and in the whole world, and the streams that tell of it.</summary>
internal sealed class AssetEffects(List<AssetsBaseData> catalogue)
{
    private const int Lines = 10;

    public Dictionary<AssetsEntryTypeEnum, double[]> currentProductionEntryValue { get; } = [];

    public Dictionary<AssetsEntryTypeEnum, double> currentGlobalEntryValue { get; } = [];

    public ReactiveProperty<AssetsProductionEntryResult> assetProductionEntrySubscribe { get; } = new();

    public ReactiveProperty<AssetsGlobalEntryResult> assetsGlobalEntrySubscribe { get; } = new();

    public ReactiveProperty<AssetsSkinResult> assetSkinSubscribe { get; } = new();

    /// <summary>Adds all totals up afresh; at the start it also publishes each as it grows.</summary>
    public void UpdateDataToService(List<AssetsBasicUserData> owned, bool isStart)
    {
        currentProductionEntryValue.Clear();
        currentGlobalEntryValue.Clear();
        foreach (var asset in owned.Where(asset => asset.IsEquip))
        {
            var row = catalogue[asset.AssetsID];
            foreach (var kind in row.EntryType)
            {
                Add(kind, asset.EquipLine, row.ValueAt(kind, asset.Level));
                if (isStart)
                {
                    Publish(kind, asset.EquipLine, isEquip: true, ownValue: 0, isLevelUp: false);
                }
            }
        }
    }

    /// <summary>Publishes the totals that one asset has just changed, by going on a line, coming off it or gaining a level.</summary>
    public void SendDataOut(AssetsBasicUserData asset, int line, bool isLevelUp)
    {
        var row = catalogue[asset.AssetsID];
        foreach (var kind in row.EntryType)
        {
            Publish(kind, line, asset.IsEquip, row.ValueAt(kind, asset.Level), isLevelUp);
        }
    }

    public void SetSkinResult(int assetsID, int setUpLine, int unLine) => assetSkinSubscribe.Value = new(catalogue[assetsID].Skin, setUpLine, unLine);

    public double LineTotal(AssetsEntryTypeEnum kind, int line) => currentProductionEntryValue.GetValueOrDefault(kind)?[line] ?? 0;

    public double GlobalTotal(AssetsEntryTypeEnum kind) => currentGlobalEntryValue.GetValueOrDefault(kind);

    private void Add(AssetsEntryTypeEnum kind, int line, double value)
    {
        if (kind.IsProdcutionEntry())
        {
            currentProductionEntryValue.TryAdd(kind, new double[Lines]);
            currentProductionEntryValue[kind][line] += value;
        }
        else
        {
            currentGlobalEntryValue[kind] = GlobalTotal(kind) + value;
        }
    }

    private void Publish(AssetsEntryTypeEnum kind, int line, bool isEquip, double ownValue, bool isLevelUp)
    {
        if (kind.IsProdcutionEntry())
        {
            assetProductionEntrySubscribe.Value = new(kind, isEquip, line, LineTotal(kind, line), ownValue, isLevelUp);
        }
        else
        {
            assetsGlobalEntrySubscribe.Value = new(kind, GlobalTotal(kind));
        }
    }
}
