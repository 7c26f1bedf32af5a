/*
 * Asks a player who is short of lottery tickets for a spin whether to get some; yes opens the
 * ticket booth, and either answer closes this popup.
 */
namespace Cinderline.Minigames.Tickets.Windows;

[UIView(Tags.UI_EventLottery_NotEnough_Popup, 20, GetCusAdressEnum.Entries.UI_EventLottery_NotEnough_Popup, PanelType.UINormal)]
public sealed class UI_EventLottery_NotEnough_Popup_Logic : WindowLogic;

/// <summary>Leads from the wheel to the ticket booth.</summary>
public sealed class UI_EventLottery_NotEnough_Popup_Mono : TicketQuestion
{
    protected override string Question => TrFormat("lottery_not_enough", UI_TurntableAssetEvent_Panel_Logic.SpinPrice);

    protected override void OnYes() => Win.Open(Tags.UI_LotteryExchange_Panel);
}
