namespace Cinderline.Minigames.Wheels.Windows;

[UIView(Tags.UI_TurntableAssetEvent_Panel, 20, GetCusAdressEnum.Entries.UI_TurntableAssetEvent_Panel, PanelType.UINormal)]
public sealed class UI_TurntableAssetEvent_Panel_Logic : WindowLogic
{
    public const int SpinPrice = 20;

    public const int WelcomeTickets = 100;

    private int curTestIndex;

    /// <summary>The prize of the spin under way, from its draw until it is shown.</summary>
    private OwedReward? owed;

    /// <summary>The asset drawn last.</summary>
    public int curRewardID { get; private set; }

    /// <summary>What the next spin offers; the rows take turns.</summary>
    public AssetTurntable Row => Rows[curTestIndex % Rows.Count];

    private static List<AssetTurntable> Rows => Table<ActivityAssetTurntableConfig>().configs;

    /// <summary>Gives the tickets of the first visit in this event world; false on any later visit.</summary>
    public static bool TryWelcome()
    {
        if (Record<DesignEventData>() is not { isFirstOpenAssetTurntable: true } firsts)
        {
            return false;
        }

        firsts.isFirstOpenAssetTurntable = false;
        LotteryTickets.FlyTicket(WelcomeTickets);
        return true;
    }

    /// <summary>
    /// Draws a slot and moves on to the next row. The tickets are taken and the prize owed at once, so that a spin cut short by a
    /// kill is paid by the next start, and no spin is drawn twice.
    /// </summary>
    public int RangeReward()
    {
        var slot = WeightedDraw.From(Row.rewardChances);
        curRewardID = Row.rewardIDs[slot];
        curTestIndex++;
        Wallet.AddOrSubEventLottery(SpinPrice, isAdd: false);
        owed = OwedRewards.Owe(new() { assets = [curRewardID] });
        return slot;
    }

    /// <summary>A window closed while its wheel turns gives the prize without showing it.</summary>
    public override void OnLogicExit() => OwedRewards.Pay(owed);

    /// <summary>The wheel has shown its prize: gives it, once.</summary>
    public void Settle()
    {
        if (!OwedRewards.Settle(owed))
        {
            return;
        }

        var assets = Service<AssetsService>();
        PlaySound(assets.QualitySound(curRewardID));
        Service<FlyingRewardService>().AddAssetToFlyList(curRewardID, isNew: !assets.AddAssets(curRewardID));
        Service<FlyingRewardService>().FlyAllItem(Win.Manager.uiSuiteTran.OverlayEffectsTrans);
        Track("AssetActivity_slotBtn_success");
    }
}
