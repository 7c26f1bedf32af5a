/*
 * Shows the managers for hire and, where it is allowed, a button that hires the service's whole
 * pick. The logic passes each changed total from vipQuickBuyInfo to ReflashManager, which updates
 * the button and refills the list by message. QuickBuy greys the button, makes the logic forget
 * its last total and leaves the purchase to the list.
 */
namespace Cinderline.Growth.Upgrades.Windows;

[UIView(Tags.ManagerPanel, 20, GetCusAdressEnum.Entries.UI_Manager_Panel, PanelType.UnderMenu)]
public sealed class UI_Manager_Panel_Logic : QuickBuyLogic
{
    protected override Observable<double> Totals => Service<UpgradeService>().vipQuickBuyInfo;
}

/// <summary>The managers for hire. After the first rebirth, and in event worlds, all that are affordable can be hired at once.</summary>
public sealed class UI_Manager_Panel_Mono : UI_Manager_Panel_wire
{
    private VipUpgradeController List => vipupgradecontroller_VipScrollView;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var upgrades = Service<UpgradeService>();
        Service<PlayerGuideService>().unlockEmployBtn.OnNext(false);

        var hasQuickBuy = Player.ReSetCount > 0 || Service<GameEventService>().IsInEventMap;
        image_QuickPurchase_Object.SetActive(hasQuickBuy);
        image_Head.SetActive(!hasQuickBuy);
        List.setScrollrtView(!hasQuickBuy);
        List.Celebration = particles_Hired;
        List.Rebuild();
        // Starts without a price, until the service sends a total.
        ShowTotal(0);

        // The logic drops this callback when it exits, so each entry sets it again.
        LogicOf<UI_Manager_Panel_Logic>().ReFlathCb = ReflashManager;
        comp.On(pricebutton_QuickPurchase.Button.Clicked, QuickBuy);
        comp.On(LanguageChanged, Refill);
        comp.On(upgrades.isSoldOutVipRP, trans_SoldOut.SetActive);
        upgrades.CloseVipRedPoint();
    }

    private static void Refill() => TrainMessenger.Broadcast(TrainCmd.UPDATE_MANAGER_CELL_INFOlIST);

    private void ReflashManager(double total)
    {
        ShowTotal(total);
        Refill();
    }

    private void ShowTotal(double total)
    {
        // A total of 50 with 40 held shows its price, but the button is unusable and its icon
        // hidden.
        var isUsable = pricebutton_QuickPurchase.ShowTotal(total, Player.CurrentMoney, LineTexts.Money(total));
        pricebutton_QuickPurchase.Icon.SetActive(isUsable);
    }

    private void QuickBuy()
    {
        Service<AssetsService>().GAEvent_CommonJudge(AssetsEntryTypeEnum.ManagerPriceReduce);
        particles_LevelUpEffect.Play();
        PlaySound("LotsCash");
        // Greyed at once, because BuyAll may first scroll back to the top for half a second before
        // it buys.
        pricebutton_QuickPurchase.SetUsable(false);
        pricebutton_QuickPurchase.Icon.SetActive(false);
        // Sets the remembered total to NaN, which differs from every number, so that an equal
        // total still comes through and can make the button usable again.
        LogicOf<UI_Manager_Panel_Logic>().ForgetTotal();
        List.BuyAll();
    }
}
