namespace Cinderline.Growth.Upgrades;

/// <summary>Grants fame upgrades. Whoever asks for one has already taken the fame.</summary>
public sealed class FamePurchases(BuffsDataService buffs)
{
    private bool isFirstBuyFame = true;

    public void BuyFameUpgrade(int cellIndex) => QuickBuyFameUpgrade([cellIndex]);

    /// <summary>
    /// Grants the upgrades and saves at the end of the frame. Their fame was taken as the row began to leave, a moment earlier, and
    /// is saved only with them: a kill in that moment gives it back, and one after it keeps both.
    /// </summary>
    public void QuickBuyFameUpgrade(List<int> quickBuyList)
    {
        var isNeedToUpdateFameMul = false;
        foreach (var id in quickBuyList)
        {
            isNeedToUpdateFameMul |= BuyFameUpgradeBase(id);
        }

        if (isNeedToUpdateFameMul)
        {
            Service<RebirthService>().CalculationPrestigeAndAddIt();
        }

        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
    }

    /// <summary>True when the upgrade has changed what each point of fame is worth.</summary>
    public bool BuyFameUpgradeBase(int cellIndex)
    {
        var row = Table<FameUpgradeConfigData>().configs[cellIndex];
        buffs.HadBoughtFameUpgrade[cellIndex] = true;
        Apply(row);
        if (isFirstBuyFame)
        {
            isFirstBuyFame = false;
            Service<PlayerGuideService>().SetUnlock(UnlockFunction.GetFirstFameItem);
        }

        return row.Type == UpgradeTypes.FameBoost;
    }

    internal void Init()
    {
        isFirstBuyFame = true;
        TrainMessenger.AddListener<int>(TrainCmd.BUY_FAME_UPGRADE, BuyFameUpgrade);
        TrainMessenger.AddListener<List<int>>(TrainCmd.BUFFSERVICE_QUICKBUY_FAME, QuickBuyFameUpgrade);
    }

    private void Apply(FameUpgradeData row)
    {
        if (!row.ApplyShared(buffs, MultiplierKeys.PrestigeUpProfit) && row.Type == UpgradeTypes.AddCount && LineIds.IsLine(row.lineId))
        {
            buffs.AddDefineBuff(row.lineId, MultiplierKeys.AddExtraLevel, row.Power, 0, true);
        }
    }
}
