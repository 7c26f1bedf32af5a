/*
 * Picks both its text and its way out by the world the player is in. In the main world it names
 * the event and its end time, and the button calls OfferRewardsNow; elsewhere the text is general
 * and the button calls ChangeEventMap.
 */
namespace Cinderline.Events.Ranking.Windows;

[UIView(Tags.UI_EventOver_Panel, 20, GetCusAdressEnum.Entries.UI_EventOver_Panel, PanelType.UINormal)]
public sealed class UI_EventOver_Panel_Logic : WindowLogic;

/// <summary>Says that the joined event has ended, and leads home or on to the rewards.</summary>
public sealed class UI_EventOver_Panel_Mono : UI_EventOver_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var standing = MainRecord<ActivityUserData>().data;
        var end = TimeHelper.GetTimeFormUnix(standing.curActivityEndTime);
        text_Description.Text = InMainWorld
            ? TrFormat("event_end_descMain", EventLooks.NameOf(standing), TimeHelper.MomentText(end))
            : Tr("event_end_desc");
        // Only the first click passes, so a double click cannot run Proceed twice.
        comp.On(button_Btn_Ok.Clicked.Take(1), Proceed);
    }

    private void Proceed()
    {
        Close();
        if (InMainWorld)
        {
            Service<ActivityRankService>().OfferRewardsNow();
        }
        else
        {
            Service<GameEventService>().ChangeEventMap();
        }
    }
}
