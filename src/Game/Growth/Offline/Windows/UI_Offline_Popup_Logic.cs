namespace Cinderline.Growth.Offline.Windows;

/// <summary>Shows what was earned while the game was in the background.</summary>
public sealed class UI_Offline_Popup_Logic : WindowLogic
{
    public double offlineMoney;
    public long offlineTime;

    public void SetOfflineValue(double money, long seconds)
    {
        offlineMoney = money;
        offlineTime = seconds;
    }
}
