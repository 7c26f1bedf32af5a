namespace Cinderline.Events.Ranking;

/// <summary>What the HUD and the shop show during the UFO event.</summary>
[Observer("ActivityUFOService")]
public sealed class ActivityUFOService : BasicGameService
{
    public bool isInActivityUFO;
    public bool isShowMail = true;
    public bool isShowMultiple = true;

    public void UpdateInfo() => UpdateUIMainInfo();

    public void UpdateUIMainInfo() => Win.Logic<UI_Main_Logic>()?.activityUFO.OnNext(isInActivityUFO);

    public void UpdateShopInfo() => Win.Logic<UI_Shop_Panel_Logic>()?.activityUFO.OnNext(isInActivityUFO);
}
