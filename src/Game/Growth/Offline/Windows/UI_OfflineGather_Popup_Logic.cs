namespace Cinderline.Growth.Offline.Windows;

/// <summary>Shows the multiplied offline earnings.</summary>
public sealed class UI_OfflineGather_Popup_Logic : WindowLogic
{
    public double OfflineMoney;

    /// <summary>How many times the base money was paid on top.</summary>
    public int mulitNum;

    public long OfflineTime;

    /// <summary>What confirming or closing does.</summary>
    public Callback? isConfit;

    public void SetupPopup(double money, int multiple, long seconds)
    {
        OfflineMoney = money;
        mulitNum = multiple;
        OfflineTime = seconds;
    }
}
