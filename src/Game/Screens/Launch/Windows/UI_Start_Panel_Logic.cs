namespace Cinderline.Screens.Launch.Windows;

/// <summary>Welcomes a returning player with what was earned meanwhile.</summary>
public sealed class UI_Start_Panel_Logic : WindowLogic
{
    public double offlineMoney;
    public long offlineTime;

    /// <summary>How the launch goes on once the window has closed.</summary>
    public Callback? finishClick;

    public void SetOfflineValue(double money, long seconds, Callback? finish)
    {
        offlineMoney = money;
        offlineTime = seconds;
        finishClick = finish;
    }
}
