namespace Cinderline.World.Train.Incidents;

/// <summary>The tap target on a breakdown's mark.</summary>
public sealed class TroubleClickEvent : Component
{
    public void OnClick()
    {
        Track("Trouble_BtnClick");
        Win.Open(Tags.UI_TroubleDescri_Popup);
    }
}
