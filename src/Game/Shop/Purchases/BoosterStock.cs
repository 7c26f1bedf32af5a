namespace Cinderline.Shop.Purchases;

/// <summary>Changes the player's stock of time jumps and their profit multiple.</summary>
internal sealed class BoosterStock(Subject<int> changed)
{
    private static BoosterSaveData Stock => Record<BoosterSaveData>();

    public void Gain(BoosterItem booster, bool isUseNow)
    {
        if (!Stock.dic.ContainsKey(booster.Id))
        {
            Log.Error($"没有{booster.Id}这个key!");
        }
        else if (isUseNow)
        {
            Use(booster);
        }
        else
        {
            Store(booster.Id);
        }
    }

    /// <summary>Adds the time jump of that length as the booster table gives it; the advert's own jump is no grant.</summary>
    public void GainByLength(int minutes)
    {
        if (Table<BoosterItemConfig>().BoosterItemsList.Find(row => row.RewardType != BoosterTypes.AdsMoney && row.RewardNum == minutes) is { Id: var id }
            && Stock.dic.ContainsKey(id))
        {
            Store(id);
            Service<PlayerGuideService>().SetUnlock(UnlockFunction.GetFirstBooster);
        }
    }

    public void Use(BoosterItem booster)
    {
        if (!Stock.dic.TryGetValue(booster.Id, out var owned))
        {
            return;
        }

        Service<AssetsService>().GAEvent_CommonJudge(AssetsEntryTypeEnum.BoosterBonus);
        Stock.dic[booster.Id] = Math.Max(0, owned - 1);
        var money = TimeJumps.MoneyOf(booster);
        MainRecord<TrophyDataSystem>().OnTrophyProgressChange("11", "trophy_text11", 1, E_TrophyBoolType.greaterThan, true, false);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, money, true);
        changed.OnNext(0);
    }

    public void RaiseMultiple(int amount)
    {
        Stock.OldMulNum = Stock.MultNum;
        Stock.MultNum += amount;
        Service<ProduceLineService>().AddCoverMultipleNum(Stock.MultNum);
        changed.OnNext(0);
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
    }

    private void Store(int id)
    {
        Stock.dic[id]++;
        changed.OnNext(0);

        // A reward, like diamonds: saved with the frame that gave it.
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
    }
}
