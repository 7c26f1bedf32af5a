/*
 * Settles a raid by a dig instead of a duel. The board reports to OpenHuntPopup: ADS opens the
 * hunt's end popup over this panel, while another result changes the robber level, closes the
 * panel and opens the victory or defeat window, which ends the raid.
 */
namespace Cinderline.Minigames.Raid.Windows;

[UIView(Tags.UI_Robber_Panel, 20, GetCusAdressEnum.Entries.UI_Robber_Panel, PanelType.UINormal)]
public sealed class UI_Robber_Panel_Logic : WindowLogic
{
    public void ClosePanel() => Win.Close(Tags.UI_Robber_Panel);
}

/// <summary>The dig for the robber's loot, which settles the raid.</summary>
public sealed class UI_Robber_Panel_Mono : UI_Robber_Panel_wire
{
    private static readonly DigVariant Variant =
        new("robber_step", ["robber_11_suipian1", "robber_12_suipian2", "robber_13_suipian3", "robber_14_suipian4"]);

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Player.FirstPlayHunt = false;
        view_Board.Begin(Variant, comp, OpenHuntPopup);
        TrainMessenger.Broadcast(TrainCmd.RobberHint_ShowOrHide, false);
    }

    private void OpenHuntPopup(HuntPopupTypeEnum result)
    {
        if (result == HuntPopupTypeEnum.ADS)
        {
            Win.Open<UI_HuntEnd_Popup_Logic>(Tags.UI_HuntEnd_Popup, popup => popup.SetAttributes(result, view_Board, isHunt: false));
            return;
        }

        var isWon = result == HuntPopupTypeEnum.Success;
        // The setter clamps the level, so a loss at 0 stays at 0. TempRobberMath is untouched, so
        // the stake remains the present robber's.
        FightManager.ins?.NowRobberID += isWon ? 1 : -1;
        Close();
        Win.Open(isWon ? Tags.UI_FightVictor : Tags.UI_FightDefeat);
    }
}
