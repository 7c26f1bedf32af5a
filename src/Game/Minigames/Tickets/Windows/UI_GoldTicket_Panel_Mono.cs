/*
 * Shows the ticket count and its diamond price, one digit to a label, and passes the buttons on to
 * the logic. The handlers set no text: changes of count, step or diamonds come back through the
 * subscriptions made on entry.
 */
using System.Globalization;

namespace Cinderline.Minigames.Tickets.Windows;

/// <summary>The machine that turns diamonds into gold tickets.</summary>
public sealed class UI_GoldTicket_Panel_Mono : UI_GoldTicket_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_GoldTicket_Panel_Logic>();
        text_Rate.Text = TrFormat("goldticket_rate", UI_GoldTicket_Panel_Logic.ticketRate);
        comp.On(logic.curExChangeCount, count => UpdateDynamicInfo(count, logic.needDiamondCount));
        comp.On(Wallet.DiamondChange, () => UpdateDynamicInfo(logic.curExChangeCount.Value, logic.needDiamondCount));
        comp.On(logic.Step, step => text_Multiply_Text.Text = MathfDouble.Times(step));
        comp.On(button_Btn_Multiply.Clicked, logic.ChangeMode);
        comp.On(button_Up.Clicked, logic.AddCount);
        comp.On(button_Down.Clicked, logic.SubCount);
        comp.On(button_Btn_Yes.Clicked, logic.ExChange);
        comp.On(button_Btn_Question.Clicked, logic.OpenHelp);
        comp.On(button_Btn_Close.Clicked, () => Close());
    }

    private void UpdateDynamicInfo(int tickets, int diamonds)
    {
        text_Ticket_Num.Text = MathfDouble.Figure(tickets);
        button_Btn_Yes.Interactable = tickets > 0;
        // The loop divides diamonds away, so the whole price is kept for marking each digit.
        var price = diamonds;
        // Fills the labels from the right, with zeros in front: 55 on four labels reads 0, 0, 5,
        // 5. The highest price, 999 tickets at 5, is 4995.
        for (var place = text_Digit.Length - 1; place >= 0; place--, diamonds /= 10)
        {
            text_Digit[place].Text = DiamondPrice.Marked((diamonds % 10).ToString(CultureInfo.InvariantCulture), price);
        }
    }
}
