namespace Cinderline.Economy.Collectibles;

/// <summary>Grants, levels and equips collectible assets, and publishes their effects.</summary>
[Observer("AssetsService")]
public sealed class AssetsService : BasicGameService
{
    public const string QUALITYSPRITENAME_FRAME = "collect_0{0}_neikuang";
    public const string QUALITYSPRITENAME_BG = "collect_0{0}_ditu";
    public const string QUALITYSPRITENAME_SLIDER = "collect_0{0}_mingchengdi";
    public const string ASSETSICONNAME = "collect_Assets_{0}";
    public const string ASSETSLOCKICONNAME = "collect_UnlockAssets_{0}";
    public const string ASSETSMARK = "collect_AssetsMark";
    public const string ASSETSSPRITEBGNAME = "collect_AssetBG_";
    public const string ASSETSLEVELBGNAME = "collect_AssetClass_";
    public const string ASSETSNAME = "Assets_{0}_Name";

    /// <summary>The running totals of the line effects, by kind and line.</summary>
    public readonly Dictionary<AssetsEntryTypeEnum, List<double>> currentProductionEntryValue = [];

    /// <summary>The running totals of the global effects.</summary>
    public readonly Dictionary<AssetsEntryTypeEnum, double> currentGlobalEntryValue = [];

    public int AssetsMaxLevel = 15;

    /// <summary>One slot per catalogue row; an asset that is not owned has level 0.</summary>
    public AssetsBasicUserData[] tempUserData = [];

    /// <summary>The line that last received a price-reducing asset, until the line window resets it to -1.</summary>
    public int priceReduceLineID = -1;

    private ReactiveProperty<AssetsProductionEntryResult> assetProductionEntrySubscribe = new();
    private ReactiveProperty<AssetsGlobalEntryResult> assetsGlobalEntrySubscribe = new();
    private ReactiveProperty<AssetsSkinResult> assetSkinSubscribe = new();

    public List<AssetsBaseData> AssetsConfigs => Table<AssetsData>().assetsBaseDatas;

    public int ConfigsCount => AssetsConfigs.Count;

    /// <summary>The owned assets. The asset event has a collection of its own; every other world shares the main one.</summary>
    public List<AssetsBasicUserData> AssetsUserDatas =>
        (CurrentWorld == WorldCount._World_2 ? Record<AssetsUserData>() : MainRecord<AssetsUserData>()).assetsBaseUserDatas;

    public override void OnInit()
    {
        assetProductionEntrySubscribe = new();
        assetsGlobalEntrySubscribe = new();
        assetSkinSubscribe = new();
        tempUserData = [.. Enumerable.Range(0, ConfigsCount).Select(id => new AssetsBasicUserData { AssetsID = id })];
        // TODO
    }

    public override void OnStart()
    {
        // TODO
    }

    /// <summary>Later changes of the line effects. Subscribe again after a world switch.</summary>
    public Observable<AssetsProductionEntryResult> SubscribeAssetsProductionEntryService() => assetProductionEntrySubscribe.Skip(1);

    /// <summary>Later changes of the global effects; <see cref="GlobalTotal"/> gives the present value.</summary>
    public Observable<AssetsGlobalEntryResult> SubscribeAssetsGlobalEntryService() => assetsGlobalEntrySubscribe.Skip(1);

    public Observable<AssetsSkinResult> SubscribeAssetsSkinService() =>
        assetSkinSubscribe.Skip(1).Where(result => result.EquipLine >= 0 || result.UnLoadLine >= 0);

    /// <summary>What the equipped assets add up to for a global effect; 0 when none has it.</summary>
    public double GlobalTotal(AssetsEntryTypeEnum kind) => currentGlobalEntryValue.GetValueOrDefault(kind);

    /// <summary>What the asset on a line gives of a line effect; 0 when it has none.</summary>
    public double LineTotal(AssetsEntryTypeEnum kind, int line) => currentProductionEntryValue.GetValueOrDefault(kind)?[line] ?? 0;

    /// <summary>Grants one copy; true when the asset was owned already and the copy became a chip.</summary>
    public bool AddAssets(int assetID)
    {
        // TODO
        return false;
    }

    /// <summary>The chips needed for the asset's next level.</summary>
    public int GetLevelUpCondition(int assetID)
    {
        // TODO
        return 0;
    }

    public bool AssetsCanUpgrades(int assetsID) => tempUserData[assetsID].ChipCount >= GetLevelUpCondition(assetsID);

    public void AssetsLevelUp(int assetsID)
    {
        // TODO
    }

    public void InstallationAssets(int assetsID, int line)
    {
        // TODO
    }

    /// <summary>Equips an asset in place of whatever the line carries.</summary>
    public void ReplaceAssets(int assetsID, int line)
    {
        // TODO
    }

    /// <summary>Moves an equipped asset from one line to another.</summary>
    public void ReplaceAssetsEX(int assetsID, int replaceLine, int equipLine)
    {
        // TODO
    }

    public void UninstallAssets(int assetsID)
    {
        // TODO
    }

    public bool AssetsEntryIsActive(AssetsEntryTypeEnum typeEnum, int line)
    {
        // TODO
        return false;
    }

    /// <summary>The speed and profit factors of the line's asset, for the robber duel.</summary>
    public List<double> GetEquiping(int _id)
    {
        // TODO
        return [];
    }

    public Sprite? GetLineAssetsIcon(int line)
    {
        // TODO
        return null;
    }

    public AssetsQualityEnum GetAssetsQualityIndex(int lineID)
    {
        // TODO
        return AssetsQualityEnum.R;
    }

    public Sprite? GetAssetsIcon(int skin) => skin > 0 ? Icon(string.Format(ASSETSICONNAME, skin)) : null;

    public Sprite GetAssetsLockIcon(int skin) => Icon(string.Format(ASSETSLOCKICONNAME, skin));

    public Sprite? GetAssetsQualitySprite(QualitySpriteTypeEnum spriteTypeEnum, AssetsQualityEnum type, bool isLock)
    {
        // TODO
        return null;
    }

    public void GAEvent_AssetTypeOver11(string key)
    {
        // TODO
    }

    public void GAEvent_CommonJudge(AssetsEntryTypeEnum typeEnum)
    {
        // TODO
    }

    public void Equip_RareProb_LegendProb_WhenOpenChest(AssetsEntryTypeEnum typeEnum)
    {
        // TODO
    }

    public void Equip_OfflineBoost_WhenOffline(AssetsEntryTypeEnum typeEnum, long second)
    {
        // TODO
    }
}
