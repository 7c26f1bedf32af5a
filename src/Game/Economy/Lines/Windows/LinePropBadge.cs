namespace Cinderline.Economy.Lines.Windows;

/// <summary>Shows the strength of the props that act on a line, and how long they last.</summary>
public sealed class LinePropBadge : Component
{
    public void ShowProfitProps(int lineId) => Show(lineId, (BuffKeys.PropsProfitx2, "x2"), (BuffKeys.PropsProfitx3, "x3"), "x6");

    public void ShowPriceProps(int lineId) => Show(lineId, (BuffKeys.PropsDiscountx3, "−30%"), (BuffKeys.PropsDiscountx5, "−50%"), "−65%");

    private static float SecondsLeft(int lineId, string key) => Service<BuffsDataService>().GetBuffMulData(lineId, key)?.Duration ?? 0;

    private void Show(int lineId, (string Key, string Text) weak, (string Key, string Text) strong, string both)
    {
        var (weakSeconds, strongSeconds) = (SecondsLeft(lineId, weak.Key), SecondsLeft(lineId, strong.Key));
        var seconds = Math.Max(weakSeconds, strongSeconds);
        Node.SetActive(seconds > 0);
        if (seconds > 0)
        {
            Node.Require<Label>("Multiple").Text = strongSeconds <= 0 ? weak.Text : weakSeconds <= 0 ? strong.Text : both;
            Node.Require<Label>("Time").Text = TimeHelper.SetTimeStringShort(seconds);
        }
    }
}
