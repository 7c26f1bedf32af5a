namespace Cinderline.Events.Ranking.Windows;

[UIView(Tags.UI_Activity_Name, 20, GetCusAdressEnum.Entries.UI_Activity_Name, PanelType.UINormal)]
public sealed class UI_Activity_Name_Logic : WindowLogic;

/// <summary>Lets the player draw names until they like one for the rankings.</summary>
public sealed class UI_Activity_Name_Mono : UI_Activity_Name_wire
{
    private const double RaiseDelay = 0.3;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        DrawName();
        comp.On(button_Btn_Rename.Clicked, DrawName);
        comp.On(button_Btn_Confirm.Clicked.Where(_ => text_Name.Text != ""), Confirm);

        // The window that opens along with this one may load later, and would cover it.
        comp.After(RaiseDelay, Node.MoveToFront);
    }

    private void DrawName()
    {
        text_Name.Text = Service<ActivityRankService>().GetName();
        clip_Plate.Play();
    }

    private void Confirm()
    {
        var player = MainRecord<PlayerSaveData>();
        (player.ActivityPlayerName, player.isHavePlayerName) = (text_Name.Text, true);

        // The rankings show it from now on, so a kill must not ask for it again.
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        Close();
    }
}
