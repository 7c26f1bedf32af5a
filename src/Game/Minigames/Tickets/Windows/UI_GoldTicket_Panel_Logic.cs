/*
 * Holds the number of gold tickets to exchange and the step by which the arrows change it, both
 * reactive so that the panel can follow them. ExChange itself charges nothing: it passes the count
 * and price to a confirming popup, which makes the exchange and then calls ClearInfo here.
 */
namespace Cinderline.Minigames.Tickets.Windows;

[UIView(Tags.UI_GoldTicket_Panel, 20, GetCusAdressEnum.Entries.UI_GoldTicket_Panel, PanelType.UINormal)]
public sealed class UI_GoldTicket_Panel_Logic : WindowLogic
{
    public const int ticketRate = 5;

    private const int MostTickets = 999;

    private static readonly ImmutableArray<int> changeModeCounts = [1, 10, 100];

    /// <summary>How many tickets an arrow adds or takes away.</summary>
    public ReactiveProperty<int> Step { get; } = new(1);

    public ReactiveProperty<int> curExChangeCount { get; } = new(1);

    public int needDiamondCount => curExChangeCount.Value * ticketRate;

    public override void OnLogicEnter() => Step.Value = curExChangeCount.Value = 1;

    /// <summary>Takes the next step; a count that is itself a step follows.</summary>
    public void ChangeMode()
    {
        // Wraps round from 100 to 1. With step and count both at 10, both become 100; a count of
        // 37 stays as it is.
        Step.Value = changeModeCounts[(changeModeCounts.IndexOf(Step.Value) + 1) % changeModeCounts.Length];
        if (changeModeCounts.Contains(curExChangeCount.Value))
        {
            curExChangeCount.Value = Step.Value;
        }
    }

    public void AddCount() => curExChangeCount.Value = Math.Min(MostTickets, curExChangeCount.Value + Step.Value);

    public void SubCount() => curExChangeCount.Value = Math.Max(1, curExChangeCount.Value - Step.Value);

    /// <summary>
    /// Zero is below what the down arrow can reach; it makes the price 0, so ExChange opens no
    /// confirmation until a new count is chosen.
    /// </summary>
    public void ClearInfo() => curExChangeCount.Value = 0;

    public void ExChange()
    {
        if (Wallet.GetDiamond() < needDiamondCount)
        {
            Win.Open(Tags.UI_NoCrystal_Popup);
        }
        else if (needDiamondCount > 0)
        {
            Win.Open<UI_GoldTicket_Popup2_Logic>(Tags.UI_GoldTicket_Popup2, popup => popup.SetData(curExChangeCount.Value, needDiamondCount));
        }
    }

    public void OpenHelp() => Win.Open(Tags.UI_GoldTicket_Popup);
}
