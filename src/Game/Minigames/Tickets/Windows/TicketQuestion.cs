namespace Cinderline.Minigames.Tickets.Windows;

/// <summary>A popup that asks one question about tickets and closes on either answer.</summary>
public abstract class TicketQuestion : UIBasicView
{
    protected abstract string Question { get; }

    /// <summary>The picture of what the question is about, when it changes with what is asked; null keeps the template's.</summary>
    protected virtual string? Picture => null;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Node.Require<Label>("Frame/Describe").Text = Question;
        if (Picture is { } picture)
        {
            Node.Require<Image>("Frame/Picture").Sprite = Icon(picture);
        }

        comp.On(Node.Require<Button>("Frame/Btn_No").Clicked, () => Close());
        comp.On(Node.Require<Button>("Frame/Btn_Yes").Clicked, () =>
        {
            OnYes();
            Close();
        });
    }

    protected abstract void OnYes();
}
