namespace Cinderline.Economy.Lines.Windows;

/// <summary>A marker for one line that shows its number, a plus when it can be bought, or a lock.</summary>
public sealed class ProductionUnlockPoint : Component
{
    public enum UnlockState
    {
        Null,
        Lock,
        Unlock,
        CanUnlock,
    }

    public int LineIndex { get; private set; }

    public UnlockState currenUnlockState { get; private set; }

    public void InitUI(int lineId)
    {
        LineIndex = lineId;
        Node.Require<Label>("number").Text = $"{lineId + 1}";
    }

    public void SetPointState(UnlockState state)
    {
        currenUnlockState = state;
        if (state != UnlockState.Null)
        {
            Node.Require("number").SetActive(state == UnlockState.Unlock);
            Node.Require("Add").SetActive(state == UnlockState.CanUnlock);
            Node.Require("Lock").SetActive(state == UnlockState.Lock);
        }
    }
}
