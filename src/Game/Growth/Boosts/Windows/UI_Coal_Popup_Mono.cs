/*
 * Trades an advert for a load of coal and starts the wait for the next one. A watched advert runs
 * Deliver, which opens the success popup, where the reward is paid, and then closes this window.
 */
namespace Cinderline.Growth.Boosts.Windows;

[UIView(Tags.UI_Coal_Popup, 20, GetCusAdressEnum.Entries.UI_Coal_Popup, PanelType.UINormal)]
public sealed class UI_Coal_Popup_Logic : WindowLogic
{
    public const int CooldownSeconds = 7200;

    private bool isTaken;

    /// <summary>
    /// Cleared at each opening, so a logic object that is used again can deliver again.
    /// </summary>
    public override void OnLogicEnter() => isTaken = false;

    public void WatchAdvert()
    {
        // Refuses another advert once this opening has delivered.
        if (!isTaken)
        {
            RewardedAdvert.Play(Deliver);
        }
    }

    private void Deliver()
    {
        isTaken = true;
        Win.Open(Tags.UI_CoalSuccess_Popup, openType: OpenPanelType.Replace);
        // A cooldown that is already running keeps its remaining time instead of starting over at
        // 7200 seconds.
        if (Player.coalCDTime <= 0)
        {
            Player.coalCDTime = CooldownSeconds;
            Player.isCoalCD = true;
        }

        Win.Close(Tags.UI_Coal_Popup);
    }
}

/// <summary>Offers an hour of income for an advert.</summary>
public sealed class UI_Coal_Popup_Mono : UI_Coal_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_Ads.Clicked, LogicOf<UI_Coal_Popup_Logic>().WatchAdvert);
        comp.On(button_Btn_Close.Clicked, () => Close());
    }
}
