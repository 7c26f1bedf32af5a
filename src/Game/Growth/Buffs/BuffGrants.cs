namespace Cinderline.Growth.Buffs;

/// <summary>Turns what other features hand out (props, station skills, assets, time jumps) into buffs or owned boosters.</summary>
internal sealed class BuffGrants(BuffsDataService buffs)
{
    private const float MinutesPerHour = 60;

    public static void AddBooster(int id, int count)
    {
        var owned = Record<BoosterSaveData>().dic;
        if (owned.ContainsKey(id))
        {
            owned[id] += count;
            Service<PlayerGuideService>().SetUnlock(UnlockFunction.GetFirstBooster);

            // A reward, like one that the shop's stock takes in: saved with the frame that gave it.
            PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        }
    }

    public static void AddBoosterOfLength(int minutes)
    {
        var owned = Record<BoosterSaveData>().dic;
        if (Table<BoosterItemConfig>().BoosterItemsList.Find(row => row.RewardNum == minutes && owned.ContainsKey(row.Id)) is { } booster)
        {
            AddBooster(booster.Id, 1);
        }
    }

    public void UseProp(int index)
    {
        var props = Table<PropsData>().configs;
        if (index < 0 || index >= props.Count)
        {
            Log.Warning($"{index} 下标不对!");
            return;
        }

        var prop = props[index];
        if (prop.typeEnum == PropsTypeEnum.timeJump)
        {
            buffs.PropsTimeJump.OnNext(prop.power);
        }
        else if (KeyOf(prop) is { } key)
        {
            // Line by line, because the same buff may already run on some of them.
            foreach (var line in LineIds.Expand(prop.line - 1))
            {
                buffs.AddDefineBuff(line, key, prop.power, prop.duration, true);
            }
        }
    }

    public void ApplyStationSkill(string type, float value)
    {
        switch (type)
        {
            case StationSkillTypes.AllProfit:
                Service<ProduceLineService>().opeartion.Shop_Station();
                break;
            case StationSkillTypes.AllSpeed:
                buffs.AddDefineBuff(LineIds.All, MultiplierKeys.SpeedToProfit, value, BuffLedger.Permanent, true);
                break;
            case StationSkillTypes.OfflineTimeLimited:
                Player.stationOfflineTimeLimited += value / MinutesPerHour;
                break;
            case StationSkillTypes.UfoProfit:
                Player.stationUFOBonus += value;
                break;
        }
    }

    public void ApplyAssetSpeed(AssetsProductionEntryResult result)
    {
        const string Key = MultiplierKeys.EquipSpeedUp;
        var line = result.EquipLine;
        if (!result.IsEquip || result.IsLevelUp)
        {
            buffs.RemoveBuff(line, Key);
        }

        // Equipped assets are announced again at every start, when the ledger already holds them.
        if (result.IsEquip && buffs.GetBuffMulData(line, Key) is { BuffTargetNum: <= 1 })
        {
            buffs.AddDefineBuff(line, Key, result.EquipValue, BuffLedger.Permanent, true);
        }
    }

    private static string? KeyOf(PropsConfig prop) =>
        prop.typeEnum == PropsTypeEnum.AddCount ? MultiplierKeys.AddExtraLevel : BuffKeys.OfProp(prop.typeEnum, prop.power);
}
