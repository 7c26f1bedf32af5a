namespace Cinderline.Events.Ranking;

/// <summary>What the HUD and the shop show during the UFO event.</summary>
[Observer("ActivityUFOService")]
public sealed class ActivityUFOService : BasicGameService
{
    public bool isInActivityUFO;
    public bool isShowMail = true;
    public bool isShowMultiple = true;

    public void UpdateInfo() => UpdateUIMainInfo();

    public void UpdateUIMainInfo()
    {
        // TODO
    }

    public void UpdateShopInfo()
    {
        // TODO
    }
}
