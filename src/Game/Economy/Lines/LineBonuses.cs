/*
 * Turns two kinds of change into calls on the engine: buff changes, told apart by a string key,
 * and asset effects, told apart by an enum. Each handler picks the part of the engine concerned,
 * be it multipliers, speed, levels or automation, and then announces the price change for the
 * line. Buffs mostly pass on whether they are added or removed, while assets set a value when
 * equipped and a neutral one when taken off.
 */
namespace Cinderline.Economy.Lines;

/// <summary>Applies to the lines what the buff ledger and the equipped assets decide.</summary>
public sealed class LineBonuses(ProduceLineOpeartion engine)
{
    private const double Percent = 100;

    public void ReceiveBuffDataService(CallPoductionData change)
    {
        var (key, value) = (change.BasicBuff.BuffStrId, change.BasicBuff.BuffTargetNum);
        var (lineId, isAdd) = (change.LineId, change.isAddOrRemove);
        // The check only writes to the log, so an unknown key still reaches the switch, matches no
        // case and ends in the announcement.
        CheckKey(lineId, key);
        switch (key)
        {
            case MultiplierKeys.PrestigeProfit:
                // The value is in percent: adding 20 raises the multiple by 0.2, and removing the
                // same 20 lowers it again. The rebirth service then has to work its figures out
                // anew from the changed multiple.
                Player.PrestigeConversionProfitMul += (isAdd ? value : -value) / Percent;
                Service<RebirthService>().CalculationPrestigeAndAddIt();
                break;
            case MultiplierKeys.ShopProfit or MultiplierKeys.ADSBuffProfit:
                // These are granted to all lines at once and run out line by line.
                engine.AddMultipProfit(isAdd ? LineIds.All : lineId, isAdd, key, value, true);
                break;
            case MultiplierKeys.VIPProfit or MultiplierKeys.PrestigeUpProfit or MultiplierKeys.MilestonProfit or MultiplierKeys.PropsProfit
                or MultiplierKeys.EquipProfit:
                engine.AddMultipProfit(lineId, isAdd, key, value, true);
                break;
            case MultiplierKeys.VIPDiscount or MultiplierKeys.EquipDiscount or MultiplierKeys.PropsDiscount:
                engine.AddMultipProfit(lineId, isAdd, key, value, false);
                break;
            case MultiplierKeys.EquipSpeedUp or MultiplierKeys.SpeedToProfit or MultiplierKeys.MilestonSpeed:
                engine.Speed.AddSpeed(lineId, isAdd, key, value);
                break;
            case MultiplierKeys.ConsultantProfit:
                // The cover call takes no add flag, so the sender's value is passed on alike for
                // an added and a removed buff.
                engine.AddMultipProfitCover(lineId, key, value);
                break;
            case MultiplierKeys.AddExtraLevel when isAdd:
                // The cast drops any fraction, so 2.9 grants 2 levels.
                engine.Levels.AddExtralevel(lineId, (int)value);
                break;
            case MultiplierKeys.AddExtraLevel:
                Log.Error("减少等级??不给!");
                break;
        }

        engine.AnnouncePriceChange(lineId);
    }

    public void SetAssetsProfit(AssetsProductionEntryResult entry)
    {
        var lineId = entry.EquipLine;
        // A value of 0 counts as the neutral factor 1. The level case below reads the raw
        // EquipValue instead, so there 0 stays 0 levels.
        var value = entry.EquipValue == 0 ? 1 : entry.EquipValue;
        switch (entry.EquipTypeEnum)
        {
            case AssetsEntryTypeEnum.ProfitBoost:
                engine.AddMultipProfitCover(lineId, MultiplierKeys.EquipProfit, value);
                break;
            case AssetsEntryTypeEnum.ProductionPriceReduce:
                // The entry holds the change in price, not the factor: -0.25 becomes 0.75 when
                // equipped, and unequipping puts back 1.
                engine.AddMultipProfitCover(lineId, MultiplierKeys.EquipDiscount, entry.IsEquip ? value + 1 : 1, false);
                break;
            case AssetsEntryTypeEnum.ProductionLevelup when entry.IsEquip:
                engine.Levels.AddAssetLevel(lineId, (int)entry.EquipValue);
                break;
            case AssetsEntryTypeEnum.ProductionLevelup:
                engine.Levels.ResetAssetLevel(lineId);
                break;
            case AssetsEntryTypeEnum.ProfitStopAuto when entry.IsEquip:
                engine.Automation.StopTargetLineAuto(lineId);
                break;
            case AssetsEntryTypeEnum.ProfitStopAuto:
                // Once the asset is off, the line runs by itself again only if it has a manager,
                // meaning a VIP level above 0.
                engine.Automation.RestorAuto(lineId, Service<BuffsDataService>().GetVipLevel(lineId) > 0);
                break;
            default:
                // Other entry types change nothing here, so they skip the announcement too.
                return;
        }

        engine.AnnouncePriceChange(lineId);
    }

    private void CheckKey(int lineId, string key)
    {
        var holder = key is MultiplierKeys.ShopProfit or MultiplierKeys.ADSBuffProfit ? 0 : lineId;
        if (holder < 0)
        {
            Log.Info("这个key不是全线的!");
        }
        else if (!engine.Multipliers[holder].ContainsKey(key))
        {
            Log.Warning($"倍数字典里没有{key}这个key!");
        }
    }
}
