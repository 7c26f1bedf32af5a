/*
 * Shows the fame upgrades once the player has unlocked them, and otherwise the fame still needed
 * with a button that leads to the reset page. While unlocked, each changed total from
 * FameQuickBuyInfo reaches ShowTotal through the logic, which updates the buy-all button and
 * refills the list by message. The fame figure is redrawn on the same signal, through ShowFame.
 */
namespace Cinderline.Growth.Upgrades.Windows;

[UIView(Tags.FamePanel, 20, GetCusAdressEnum.Entries.UpgradeFamePanel, PanelType.UnderMenu)]
public sealed class UI_Upgrade_Fame_Panel_Logic : QuickBuyLogic
{
    protected override Observable<double> Totals => Service<UpgradeService>().FameQuickBuyInfo;
}

/// <summary>The fame upgrades for sale, or the way to the rebirth for a player who is not yet famous enough.</summary>
public sealed class UI_Upgrade_Fame_Panel_Mono : UI_Upgrade_Fame_Panel_wire
{
    /// <summary>
    /// Starts at a value that a player's fame does not have, so that the first ShowFame writes the
    /// label even for a fame of 0.
    /// </summary>
    private double totalPrestige = -1;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var upgrades = Service<UpgradeService>();
        Record<GuideUnlockData>().ManagerJumpToFame = false;
        // Hides the price until a total arrives, and draws the fame figure for the first time.
        setQuickCost(0);

        var isUnlocked = IsUnlocked(UnlockFunction.FameEnough1000);
        trans_viewObj.SetActive(isUnlocked);
        trans_Unlocked_Bg.SetActive(!isUnlocked);
        if (isUnlocked)
        {
            fameupgradecontroller_FameScrollView.Rebuild();
            // Set only when unlocked: for a locked panel the callback stays null, and the logic
            // lets the totals pass without effect.
            LogicOf<UI_Upgrade_Fame_Panel_Logic>().ReFlathCb = ShowTotal;
            comp.On(LanguageChanged, Refill);
            comp.On(upgrades.FameQuickBuyInfo, ShowFame);
        }
        else
        {
            text_Unlocked_Text.FillText(PlayerGuideService.FameUpgradesFame);
            text_Unlocked_Text_CurrentFame.Text = FameSpending.Text(UpgradeService.FameTotal);
        }

        upgrades.CloseFameRedPoint();
        comp.On(upgrades.isSoldOutFameRP, trans_SoldOut.SetActive);
        comp.On(pricebutton_Btn_QuickBuy.Button.Clicked, QuickBuy);
        comp.On(button_Unlocked_BtnGotoFame.Clicked, () => LogicOf<UI_Menu_Panel_Logic>().OpenNavBgPanel(NavStates.Reset, 0));
    }

    private static void Refill() => TrainMessenger.Broadcast(TrainCmd.UPDATE_FANE_CELL_INFOLIST);

    private void ShowTotal(double total)
    {
        setQuickCost(total);
        Refill();
    }

    private void setQuickCost(double total)
    {
        // With 300 fame, a total of 200 makes the button usable and shows the recommendation; 400
        // shows only the price.
        var quickBuyBtnInteractable = pricebutton_Btn_QuickBuy.ShowTotal(total, UpgradeService.FameTotal, FameSpending.Text(total));
        image_recommend.SetActive(quickBuyBtnInteractable);
        ShowFame();
    }

    private void ShowFame()
    {
        // Formats the text only when the fame has changed, as several signals lead here.
        if (totalPrestige != UpgradeService.FameTotal)
        {
            totalPrestige = UpgradeService.FameTotal;
            text_CurrentPrestige.Text = FameSpending.Text(totalPrestige);
        }
    }

    private void QuickBuy()
    {
        // Plays only the effect; unlike a single purchase, it does not send the wallet a cost from
        // here.
        FameSpending.Celebrate(pricebutton_Btn_QuickBuy.Node);
        PlaySound("LotsCash");
        fameupgradecontroller_FameScrollView.BuyAll();
        setQuickCost(0);
        // Comes after the button is cleared, so that the next total, even one equal to the last,
        // fills it in again.
        LogicOf<UI_Upgrade_Fame_Panel_Logic>().ForgetTotal();
    }
}
