/*
 * Decides from the player's money, unlock flags and saved marks whether a waiting arrow may open
 * at this moment. It only answers the question; ArrowService holds the states and does the
 * opening. An arrow without a rule here gets false, so it opens only when forced, as
 * StationBuildFirst is by its unlock flag.
 */
namespace Cinderline.Progression.Arrows;

/// <summary>When each waiting arrow may open.</summary>
public static class ArrowRules
{
    /// <summary>The money from which the arrows lead to a car's next level, until the first is bought.</summary>
    public const double LevelUpMoney = 10;

    /// <summary>The money from which the arrows lead to the staff, until the first manager is bought.</summary>
    public const double ManagerMoney = 1500;

    private static DesignEventData Marks => Record<DesignEventData>();

    /// <summary>
    /// Many rules pair something reached with something not yet done: TrainUpgrade may open at 10
    /// money but not at 9, and no longer once FirstLevelUp is set. TrainCollect needs profit
    /// waiting on the first line and, outside test type A, the normal guide finished. MenuEmpolye,
    /// VipFirstItem and FameFirstItem all stop at the same mark, isFirstBuyEmploye.
    /// </summary>
    public static bool MayOpen(ArrowTypeEnum arrow, PlayerGuideService guide) => arrow switch
    {
        ArrowTypeEnum.TrainUpgrade or ArrowTypeEnum.UpgradeBtn =>
            Player.CurrentMoney >= LevelUpMoney && !guide.GetUnlock(UnlockFunction.FirstLevelUp),
        ArrowTypeEnum.TrainCollect =>
            !guide.GetUnlock(UnlockFunction.GetFirstProfit)
            && Service<ProduceLineService>().opeartion.lineDataList[0].CollectionPrice > 0
            && (guide.TestTypeIsA || guide.GetGuideIsAlreadyDone(GuideType.Normal)),
        ArrowTypeEnum.UpgradeUnlock => Player.CurrentMoney >= PlayerGuideService.SecondCarMoney && !guide.GetUnlock(UnlockFunction.Unlock2Line),
        ArrowTypeEnum.MenuEmpolye or ArrowTypeEnum.VipFirstItem => Player.CurrentMoney >= ManagerMoney && !Marks.isFirstBuyEmploye,
        ArrowTypeEnum.MissionEnter or ArrowTypeEnum.MissionGetReward => Marks.AlreadyGetMissionFinish && !Marks.AlreadyGetMissionReward,
        ArrowTypeEnum.X3Enter =>
            guide.IsHome && (guide.GetUnlock(UnlockFunction.Unlock6Line) || guide.GetUnlock(UnlockFunction.Unlock3LineID))
            && Introductions.HasTurn(Introduction.TripleProfit),
        ArrowTypeEnum.TurntableEnter => guide.IsHome && guide.GetUnlock(UnlockFunction.Enough1B),
        ArrowTypeEnum.HuntEnter => guide.IsHome && guide.GetUnlock(UnlockFunction.OpenChest),
        ArrowTypeEnum.ReincarnationBtn =>
            Player.ReSetCount == 0
            && (guide.TestTypeIsA ? guide.GetUnlock(UnlockFunction.ShowRebirthBtn) : guide.GetGuideIsAlreadyDone(GuideType.Rebirth)),
        ArrowTypeEnum.UpgradeAssetBtn or ArrowTypeEnum.FirstAssetItem or ArrowTypeEnum.EquipBtn => guide.GetUnlock(UnlockFunction.OpenChest),
        ArrowTypeEnum.FameFirstItem => guide.GetUnlock(UnlockFunction.FameEnough1000) && !Marks.isFirstBuyEmploye,
        ArrowTypeEnum.ThreadFirst => guide.GetUnlock(UnlockFunction.Unlock2Line),
        ArrowTypeEnum.ActivityWorldEnter => Player.isFirsActivityGuideArrow,
        _ => false,
    };
}
