namespace Cinderline.Growth.Offline.Windows;

/// <summary>Asks whether to multiply the offline earnings for diamonds.</summary>
public sealed class UI_Offline_Popup2_Logic : WindowLogic
{
    public double offlineMoney;
    public long offlineTime;

    /// <summary>It was opened from the launch window.</summary>
    public bool isStartOffline;

    /// <summary>The tag of the window that opened it, which a purchase closes.</summary>
    public string panelStr = "";

    public void GetMoneyAndTime(double money, long seconds, bool isStart, string panel)
    {
        // TODO
        offlineMoney = money;
        offlineTime = seconds;
        isStartOffline = isStart;
        panelStr = panel;
    }
}
