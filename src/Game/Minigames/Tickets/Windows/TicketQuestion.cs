namespace Cinderline.Minigames.Tickets.Windows;

/// <summary>A popup that asks one question about tickets and closes on either answer.</summary>
public abstract class TicketQuestion : UIBasicView
{
    protected abstract string Question { get; }

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Node.Require<Label>("Frame/Describe").Text = Question;
        comp.On(Node.Require<Button>("Frame/Btn_No").Clicked, () => Close());
        comp.On(Node.Require<Button>("Frame/Btn_Yes").Clicked, () =>
        {
            OnYes();
            Close();
        });
    }

    protected abstract void OnYes();
}
