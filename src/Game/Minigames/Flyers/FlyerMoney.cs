namespace Cinderline.Minigames.Flyers;

/// <summary>The money that flyers carry: some seconds of the whole train's earnings.</summary>
public static class FlyerMoney
{
    private const int IconAmount = 150;

    public static double Draw()
    {
        var seconds = Dice.Range(UFOSlotData.Current.ufoRewardMin, UFOSlotData.Current.ufoRewardMax);
        return Service<ProduceLineService>().opeartion.CaculateUFOReward(seconds);
    }

    /// <summary>
    /// Credits the money and flies it to the counter, from a point among the windows or else from the middle. The money is saved at
    /// the end of the frame, as a reward that a window owes is, so that a kill does not take back an airship caught.
    /// </summary>
    public static void Pay(double money, TriggerType trigger, Vector3? from = null)
    {
        Wallet.AddOrSubMoney(money, isAdd: true);
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        var icons = new SimpleItemArgs(
            ItemType.FlySimple_Item, [SimpleItemSprite.Money, SimpleItemSprite.Coin], Destination.Money, FlyItemNum.MoneyNum, IconAmount);
        if (from is { } start)
        {
            TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLISTWITHPOS, icons, start, trigger);
        }
        else
        {
            TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLIST, icons, trigger);
        }

        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, "Money");
    }
}
