/*
 * Lists the consultants of the lines and decides what a click on one of them leads to. A cell
 * calls BuyConsultant on the logic, which does nothing at the top level, opens the notice about
 * missing tickets if they fall short, and otherwise opens the offer. The view fills the list on
 * entry and refreshes it when the tickets or the language change.
 */
namespace Cinderline.Growth.Upgrades.Windows;

[UIView(Tags.UI_Consultant_Panel, 20, GetCusAdressEnum.Entries.UI_Consultant_Panel, PanelType.UnderMenu)]
public sealed class UI_Consultant_Panel_Logic : WindowLogic
{
    /// <summary>Offers a line's next level, or the way to more tickets.</summary>
    public void BuyConsultant(ConsultantItemData data, Sprite? sprite)
    {
        // The level is read from the service at the time of the click, not from the row's own lv.
        var level = Service<BuffsDataService>().CounselorCurrentLevelList[data.ID];
        if (level >= ConsultantPurchases.TopLevel)
        {
            return;
        }

        // The entry at the current level prices the next one: a line at level 0 pays the price of
        // entry 0.
        var price = Table<ConsultantConfigs>().configs[level].price;
        if (Player.GoldTicket < price)
        {
            Win.Open(Tags.UI_Consultant_Popup2);
        }
        else
        {
            Win.Open<UI_Consultant_Popup_Logic>(Tags.UI_Consultant_Popup, offer =>
                (offer.curPrice, offer.data, offer.sprite) = (price, data, sprite));
        }
    }
}

/// <summary>The consultants of all lines, under the player's gold tickets.</summary>
public sealed class UI_Consultant_Panel_Mono : UI_Consultant_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var list = consultantcontroller_List;
        Service<ArrowService>().CloseArrow(ArrowTypeEnum.MenuEmpolye);
        Service<UpgradeService>().advisorPriceReduce = false;
        Record<GuideUnlockData>().ManagerJumpToCounselor = false;
        list.ReflashAllCellData();

        comp.On(Wallet.GoldTicketChange, () => text_Tickets.Text = MathfDouble.Figure(Player.GoldTicket));
        // The prices show in red while the tickets fall short of them.
        comp.On(Wallet.GoldTicketChange.Skip(1), list.ReflashAllCellData);
        // The first value is skipped, so that merely opening the panel does not mark a row as just
        // bought.
        comp.On(Service<BuffsDataService>().SubConsultantUpgradeData().Skip(1), hired => list.SetIsBuyed(hired.line, hired.level));
        comp.On(LanguageChanged, list.ReflashAllCellData);
        comp.On(button_Bottom.Clicked, () => Win.Open(Tags.UI_GoldTicket_Panel));
        if (Service<PlayerGuideService>() is { TestTypeIsA: true } guide)
        {
            guide.FreeGoldTicket();
        }
    }
}
