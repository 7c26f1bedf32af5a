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
    private const string CarIconSuffix = "_car";
    public const string ASSETSMARK = "collect_AssetsMark";
    public const string ASSETSSPRITEBGNAME = "collect_AssetBG_";
    public const string ASSETSLEVELBGNAME = "collect_AssetClass_";
    public const string ASSETSNAME = "Assets_{0}_Name";
    public const int NoLine = -1;

    private const int NeverEnoughChips = 999999;
    private const int LongAbsenceSeconds = 900;

    private readonly AssetAnalytics analytics;
    private AssetEffects effects = new([]);

    public AssetsService() => analytics = new(this);

    /// <summary>The line that last received a price-reducing asset, until the line window resets it.</summary>
    public int priceReduceLineID { get; set; } = NoLine;

    public int AssetsMaxLevel => Table<AssetUpgradeData>().configs.Keys.LastOrDefault(1);

    public List<AssetsBaseData> AssetsConfigs => Table<AssetsData>().assetsBaseDatas;

    public int ConfigsCount => AssetsConfigs.Count;

    /// <summary>The owned assets. The asset event has a collection of its own; every other world shares the main one.</summary>
    public List<AssetsBasicUserData> AssetsUserDatas =>
        (CurrentWorld == WorldCount._World_2 ? Record<AssetsUserData>() : MainRecord<AssetsUserData>()).assetsBaseUserDatas;

    /// <summary>One record per catalogue row; an asset that is not owned has level 0.</summary>
    public AssetsBasicUserData[] tempUserData => [.. Enumerable.Range(0, ConfigsCount).Select(id => Owned(id) ?? new() { AssetsID = id })];

    private static List<AssetsWorldEquipageStateData> assetsWorldEquipageStates => Record<AssetsWorldEquipageState>().stateList;

    public override void OnInit()
    {
        effects = new(AssetsConfigs);
        if (AssetsUserDatas.Where(asset => asset.IsEquip).CountBy(asset => asset.EquipLine).Any(line => line.Value > 1))
        {
            Log.Error("资产数据有bug");
        }
    }

    public override void OnStart()
    {
        StartAssetsWorldEquipageState();
        effects.UpdateDataToService(AssetsUserDatas, isStart: true);
        if (TrainGameManager.Inst.GetGameService<RebirthService>() is { } rebirths)
        {
            Subscriptions.On(rebirths.RebirthSubject, () => GAEvent_CommonJudge(AssetsEntryTypeEnum.FameBoost));
        }

        if (Sdk.l)
        {
            Subscriptions.On(Every.Frame.Where(_ => Keyboard.Pressed(Key.U)), () => UninstallAssets(0));
            Subscriptions.On(Every.Frame.Where(_ => Keyboard.Pressed(Key.E)), () => InstallationAssets(0, 1));
        }

        AssetAnalytics.ReportHabits();
    }

    /// <summary>Later changes of the line effects. Subscribe again after a world switch.</summary>
    public Observable<AssetsProductionEntryResult> SubscribeAssetsProductionEntryService() => effects.assetProductionEntrySubscribe.Skip(1);

    /// <summary>Later changes of the global effects; <see cref="GlobalTotal"/> gives the present value.</summary>
    public Observable<AssetsGlobalEntryResult> SubscribeAssetsGlobalEntryService() => effects.assetsGlobalEntrySubscribe.Skip(1);

    public Observable<AssetsSkinResult> SubscribeAssetsSkinService() => effects.assetSkinSubscribe.Skip(1);

    /// <summary>What the equipped assets add up to for a global effect; 0 when none has it.</summary>
    public double GlobalTotal(AssetsEntryTypeEnum kind) => effects.GlobalTotal(kind);

    /// <summary>What the asset on a line gives of a line effect; 0 when it has none.</summary>
    public double LineTotal(AssetsEntryTypeEnum kind, int line) => effects.LineTotal(kind, line);

    public AssetsBasicUserData? Owned(int assetID) => AssetsUserDatas.Find(asset => asset.AssetsID == assetID);

    public AssetsBasicUserData? EquippedOn(int line) => AssetsUserDatas.Find(asset => asset.IsEquip && asset.EquipLine == line);

    public bool LineIsEquipAssets(int line) => EquippedOn(line) is not null;

    /// <summary>Grants one copy; true when the asset was owned already and the copy became a chip.</summary>
    public bool AddAssets(int assetID)
    {
        // A reward, like diamonds: saved with the frame that gave it.
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        if (Owned(assetID) is { } owned)
        {
            if (++owned.ChipCount >= Math.Pow(2, owned.Level))
            {
                Track($"asset_ableToLevelup_{assetID}");
            }

            return true;
        }

        var isEvent = AssetsConfigs[assetID].IsEventAsset;
        Service<RedDotService>().SetRedPointCtrlDic(PointType.Collect_Asset, true);
        Service<RedDotService>().SetRedPointCtrlDic(PointType.Menu_Collect, true);
        AssetsUserDatas.Add(new() { AssetsID = assetID, Level = 1, EquipLine = NoLine, firstEquip = true, firstUnInstall = true, isEvent = isEvent });
        Track($"asset_firstGetAsset_{assetID}");
        return false;
    }

    /// <summary>The chips needed for the asset's next level; 0 while it is not owned.</summary>
    public int GetLevelUpCondition(int assetID) =>
        Owned(assetID) is { } owned ? Table<AssetUpgradeData>().configs.GetValueOrDefault(owned.Level, NeverEnoughChips) : 0;

    public bool AssetsCanUpgrades(int assetsID) => (Owned(assetsID)?.ChipCount ?? 0) >= GetLevelUpCondition(assetsID);

    public void AssetsLevelUp(int assetsID)
    {
        if (Owned(assetsID) is not { } asset || !AssetsCanUpgrades(assetsID) || asset.Level >= AssetsMaxLevel)
        {
            return;
        }

        asset.ChipCount -= GetLevelUpCondition(assetsID);
        asset.Level++;
        Track($"asset_levelup_{assetsID}");
        effects.UpdateDataToService(AssetsUserDatas, isStart: false);
        if (asset.IsEquip)
        {
            effects.SendDataOut(asset, asset.EquipLine, isLevelUp: true);
        }
    }

    /// <summary>Equips an asset on a line that the caller has cleared.</summary>
    public void InstallationAssets(int assetsID, int line)
    {
        if (Owned(assetsID) is not { IsEquip: false } asset)
        {
            return;
        }

        analytics.ReportEquipped(asset, line);
        if (AssetsConfigs[assetsID].EntryType.Contains(AssetsEntryTypeEnum.ProductionPriceReduce))
        {
            priceReduceLineID = line;
        }

        (asset.IsEquip, asset.EquipLine, asset.firstEquip) = (true, line, false);
        assetsWorldEquipageStates[assetsID] = new() { IsEquip = true, EquipLine = line };
        effects.UpdateDataToService(AssetsUserDatas, isStart: false);
        effects.SetSkinResult(assetsID, line, NoLine);
        effects.SendDataOut(asset, line, isLevelUp: false);
    }

    public void UninstallAssets(int assetsID) => TakeOff(Owned(assetsID), showsPlainCar: true);

    /// <summary>Equips an asset in place of whatever the line carries.</summary>
    public void ReplaceAssets(int assetsID, int line)
    {
        if (Owned(assetsID) is { IsEquip: false })
        {
            TakeOff(EquippedOn(line), showsPlainCar: false);
            InstallationAssets(assetsID, line);
        }
    }

    /// <summary>Moves an equipped asset from one line to another, and takes off whatever was there.</summary>
    public void ReplaceAssetsEX(int assetsID, int replaceLine, int equipLine)
    {
        TakeOff(EquippedOn(equipLine), showsPlainCar: true);
        TakeOff(EquippedOn(replaceLine), showsPlainCar: true);
        InstallationAssets(assetsID, equipLine);
        effects.SetSkinResult(assetsID, equipLine, replaceLine);
    }

    public void ClearEventAsset() => AssetsUserDatas.RemoveAll(asset => asset.isEvent);

    public bool AssetsEntryIsActive(AssetsEntryTypeEnum typeEnum, int line) => RowOn(line)?.EntryType.Contains(typeEnum) ?? false;

    /// <summary>The speed and profit factors of the line's asset, for the robber duel.</summary>
    public List<double> GetEquiping(int _id) =>
    [
        .. (RowOn(_id)?.EntryType ?? []).Where(kind => kind is AssetsEntryTypeEnum.ProfitSpeed or AssetsEntryTypeEnum.ProfitBoost)
            .Select(kind => LineTotal(kind, _id)),
    ];

    public Sprite? GetLineAssetsIcon(int line) => GetAssetsIcon(RowOn(line)?.Skin ?? 0, line);

    public AssetsQualityEnum GetAssetsQualityIndex(int lineID) => RowOn(lineID)?.QualityEnum ?? AssetsQualityEnum.R;

    public Sprite? GetAssetsIcon(int skin) => skin > 0 ? Icon(string.Format(ASSETSICONNAME, skin)) : null;

    /// <summary>The livery as it looks on this line's car: on the engine, or on a car behind it.</summary>
    public Sprite? GetAssetsIcon(int skin, int line) => skin > 0 ? Icon(OnCar(ASSETSICONNAME, skin, line)) : null;

    public Sprite GetAssetsLockIcon(int skin, int line) => Icon(OnCar(ASSETSLOCKICONNAME, skin, line));

    /// <summary>The fanfare for winning this asset.</summary>
    public string QualitySound(int assetID) => AssetsConfigs[assetID].QualityEnum switch
    {
        AssetsQualityEnum.R => "ChestRare",
        AssetsQualityEnum.SR => "ChestEpic",
        _ => "ChestLegend",
    };

    public Sprite GetAssetsLockIcon(int skin) => Icon(string.Format(ASSETSLOCKICONNAME, skin));

    /// <summary>A picture's key, with the suffix of the car pictures for a line whose car runs behind the engine.</summary>
    private static string OnCar(string format, int skin, int line) =>
        string.Format(format, skin) + (Service<ProduceLineService>().lineDataList.ElementAtOrDefault(line) is { trainType: not ETrainType.Head } ? CarIconSuffix : "");

    public Sprite GetAssetsMark() => Icon(ASSETSMARK);

    /// <summary>The pictures are numbered from 1 for the best quality to 4 for an asset that is not owned.</summary>
    public Sprite GetAssetsQualitySprite(QualitySpriteTypeEnum spriteTypeEnum, AssetsQualityEnum type, bool isLock) => Icon(string.Format(
        spriteTypeEnum switch
        {
            QualitySpriteTypeEnum.Frame => QUALITYSPRITENAME_FRAME,
            QualitySpriteTypeEnum.Bg => QUALITYSPRITENAME_BG,
            _ => QUALITYSPRITENAME_SLIDER,
        },
        isLock ? 4 : 3 - (int)type));

    public void GAEvent_AssetTypeOver11(string key) => analytics.GAEvent_AssetTypeOver11(key);

    public void GAEvent_CommonJudge(AssetsEntryTypeEnum typeEnum) => analytics.GAEvent_CommonJudge(typeEnum);

    public void Equip_RareProb_LegendProb_WhenOpenChest(AssetsEntryTypeEnum typeEnum) => GAEvent_CommonJudge(typeEnum);

    public void Equip_OfflineBoost_WhenOffline(AssetsEntryTypeEnum typeEnum, long second)
    {
        if (second > LongAbsenceSeconds)
        {
            GAEvent_CommonJudge(typeEnum);
        }
    }

    private AssetsBaseData? RowOn(int line) => EquippedOn(line) is { } asset ? AssetsConfigs[asset.AssetsID] : null;

    private void TakeOff(AssetsBasicUserData? asset, bool showsPlainCar)
    {
        if (asset is not { IsEquip: true, EquipLine: var line })
        {
            return;
        }

        AssetAnalytics.ReportTakenOff(asset);
        (asset.IsEquip, asset.EquipLine, asset.firstUnInstall) = (false, NoLine, false);
        assetsWorldEquipageStates[asset.AssetsID].IsEquip = false;
        effects.UpdateDataToService(AssetsUserDatas, isStart: false);
        if (showsPlainCar)
        {
            effects.SetSkinResult(asset.AssetsID, NoLine, line);
        }

        effects.SendDataOut(asset, line, isLevelUp: false);
    }

    /// <summary>The owned records are shared between worlds, so they take over the equipment of the world that is being entered.</summary>
    private void StartAssetsWorldEquipageState()
    {
        var states = assetsWorldEquipageStates;
        var main = MainRecord<PlayerSaveData>();
        if (states.Count == 0 || !main.isRecordAssets)
        {
            states.Clear();
            states.AddRange(tempUserData.Select(asset => InMainWorld
                ? new AssetsWorldEquipageStateData { IsEquip = asset.IsEquip, EquipLine = asset.EquipLine }
                : new()));
            main.isRecordAssets = true;
        }

        foreach (var asset in AssetsUserDatas)
        {
            asset.IsEquip = states[asset.AssetsID].IsEquip;
            asset.EquipLine = asset.IsEquip ? states[asset.AssetsID].EquipLine : NoLine;
        }
    }
}
