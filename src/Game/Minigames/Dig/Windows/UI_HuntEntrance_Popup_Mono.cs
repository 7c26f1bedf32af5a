namespace Cinderline.Minigames.Dig.Windows;

[UIView(Tags.UI_HuntEntrance_Popup, 20, GetCusAdressEnum.Entries.UI_HuntEntrance_Popup, PanelType.UINormal)]
public sealed class UI_HuntEntrance_Popup_Logic : WindowLogic
{
    public long SecondsToWait => (long)Cooldowns.NetCDSaveData[NetWorkCdConfig.TreasureHunt].CurrentCD;

    private static NetworkCDTimeService Cooldowns => Service<NetworkCDTimeService>();

    public override void OnLogicEnter() => Cooldowns.CheckNetWorkNotPanel();

    public void OpenHunt() => Cooldowns.CheckNetWorkWithPanel(now =>
    {
        // The answer may come after the window has closed, or a second time.
        if (SecondsToWait <= 0 && Win.IsOpen(Tags.UI_HuntEntrance_Popup))
        {
            Cooldowns.UseOnceAddCdTime(NetWorkCdConfig.TreasureHunt, now);
            Track("treasure_letsgo_click");

            // The try is owed back until the first dig: a kill before then takes away a hunt that nothing was seen of, and must not take
            // the try; one after it must not let a hunt that went badly be played again.
            OpenHuntPanel(OwedRewards.Owe(new() { usesBack = [NetWorkCdConfig.TreasureHunt] }));
        }
    });

    /// <summary>Opens the hunt, which owes <paramref name="refund"/> back until its first dig, and counts for the quests from then on.</summary>
    public void OpenHuntPanel(OwedReward? refund = null)
    {
        ClosePanel();
        Win.Open<UI_Hunt_Panel_Logic>(Tags.UI_Hunt_Panel, hunt => hunt.Refund = refund);
    }

    public void ClosePanel() => Win.Close(Tags.UI_HuntEntrance_Popup);
}

/// <summary>Starts a treasure hunt, or counts down to the next.</summary>
public sealed class UI_HuntEntrance_Popup_Mono : UI_HuntEntrance_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_HuntEntrance_Popup_Logic>();
        Track("treasure_win_appear");
        comp.NowAndEvery(1, () => ShowWait(logic.SecondsToWait));
        comp.On(button_Btn_Start.Clicked, logic.OpenHunt);
        comp.On(button_Btn_Close.Clicked, () =>
        {
            Track("treasure_close_click");
            logic.ClosePanel();
        });
    }

    private void ShowWait(long seconds)
    {
        var isReady = seconds <= 0;
        button_Btn_Start.Interactable = isReady;
        text_Start.ShowOnButton(isReady ? Tr("hunt_Inbutton") : TimeHelper.NumToHMSHasZoer(seconds), isReady);
    }
}
