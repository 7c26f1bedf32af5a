namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>What the fame list, its cells and its warning do alike.</summary>
internal static class FameSpending
{
    /// <summary>Tells the wallet's warning that it was an upgrade that spent the fame.</summary>
    private const int SpentOnUpgrade = 2;

    public static string Text(double fame) => MathfDouble.GetDoubleUnitdoubleStr(fame, isDollar: false);

    public static void Pay(double cost, Node button)
    {
        Celebrate(button);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_PRESTIGE, cost, false);
        Wallet.GAEvent_PrestigeWarning(SpentOnUpgrade);
    }

    public static void Celebrate(Node button)
    {
        Service<AssetsService>().GAEvent_CommonJudge(AssetsEntryTypeEnum.FamePriceReduce);
        ObjectPools.AllocateMono<FameEffectItem>(FameEffectItem.PoolName).Subscribe(effect =>
        {
            effect.Node.SetParent(button);
            effect.Play();
        });
    }
}
