/*
 * Offers two ways on from the station, the rebirth page or departure, and both go through Leave.
 */
namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>Not registered, so no tag opens it.</summary>
public sealed class UI_ReincarnationTips_Panel_Logic : WindowLogic
{
    /// <summary>
    /// Sent on the logic's exit, so neither button has to clear the state itself.
    /// </summary>
    public override void OnLogicExit() => TrainMessenger.Broadcast(TrainCmd.BACKGROUP_SETRESETTIPSISOPENING, false);
}

/// <summary>Suggests a rebirth while the train stands at a station.</summary>
public sealed class UI_ReincarnationTips_Panel_Mono : UI_ReincarnationTips_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        // If the menu has no logic at the time, no page opens, but the rest of Leave still runs.
        comp.On(button_Refit.Clicked, () => Leave(() => Win.Logic<UI_Menu_Panel_Logic>()?.OpenNavBgPanel(NavStates.Reset, 0)));
        comp.On(button_Departure.Clicked, () => Leave(() => TrainMessenger.Broadcast(TrainCmd.BACKGROUP_TRAINSTART)));
    }

    private void Leave(Action next)
    {
        Close();
        next();
        TrainMessenger.Broadcast(TrainCmd.CAMERACONTROLLER_HOISOUT);
    }
}
