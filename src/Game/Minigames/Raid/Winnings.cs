namespace Cinderline.Minigames.Raid;

/// <summary>Pays what a raid or a breakdown has won, and flies it to the HUD.</summary>
internal static class Winnings
{
    /// <summary>More coins fly for an amount above <paramref name="large"/>.</summary>
    public static void PayMoney(double money, double large)
    {
        var coins = money > large ? ParticleTypeEnum.Gold_Medium_Fly : ParticleTypeEnum.Gold_Small_Fly;
        Service<ParticleFlyingService>().PlayFlyEffect(coins, Win.Manager.uiSuiteTran.OverlayEffectsTrans.Position);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, money, true);
    }

    public static void PayDiamonds(int count)
    {
        var flights = Service<FlyingRewardService>();
        flights.AddChestItemDataToFlyList(
            ItemType.FlySimple_Item, [SimpleItemSprite.Diamond], Destination.Diamond, FlyItemNum.DiamondNum, count, TriggerType.None);
        flights.flySubject.OnNext(nameof(Destination.Diamond));
        TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, count, true);
    }
}
