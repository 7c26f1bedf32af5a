namespace Cinderline.Minigames.Dig.Windows;

[UIView(Tags.UI_Hunt_Panel, 20, GetCusAdressEnum.Entries.UI_Hunt_Panel, PanelType.UINormal)]
public sealed class UI_Hunt_Panel_Logic : WindowLogic
{
    /// <summary>The try that started this hunt, owed back until its first dig.</summary>
    public OwedReward? Refund { get; set; }

    public void OpenHelp() => Win.Open(Tags.UI_HuntHint_Popup);

    public void ClosePanel() => Win.Close(Tags.UI_Hunt_Panel);
}

/// <summary>The dig for the four quarters of a treasure map.</summary>
public sealed class UI_Hunt_Panel_Mono : UI_Hunt_Panel_wire
{
    private static readonly DigVariant Variant =
        new("hunt_step", ["treasure_11_suipian1", "treasure_12_suipian2", "treasure_13_suipian3", "treasure_14_suipian4"]);

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Hunt_Panel_Logic>();
        if (Player.FirstPlayHunt)
        {
            Player.FirstPlayHunt = false;
            logic.OpenHelp();
        }

        // The chest is queued, which the save keeps, until the result's Open button opens it.
        view_Board.Begin(
            Variant,
            comp,
            OpenHuntPopup,
            won: () => Service<ChestService>().AddChestInPool(ChestTypeEnum.regular, 0),
            logic.Refund,
            spent: logic.Refund is null ? null : () => Service<MissionService>().SetMisstionProgress(MissionType.huntCount, MissionService.NoTarget, 0));
        logic.Refund = null;
        comp.On(button_Btn_Help.Clicked, logic.OpenHelp);
        Track($"treasure_Chance{Service<NetworkCDTimeService>().NetCDSaveData[NetWorkCdConfig.TreasureHunt].DailyUseCount}");
    }

    private void OpenHuntPopup(HuntPopupTypeEnum result)
    {
        if (result == HuntPopupTypeEnum.Fail)
        {
            TrackOnce(ref Player.isFirstHunt, "newPlayer_treasure_loseFirst");
        }

        Win.Open<UI_HuntEnd_Popup_Logic>(Tags.UI_HuntEnd_Popup, popup => popup.SetAttributes(result, view_Board, isHunt: true));
    }
}
