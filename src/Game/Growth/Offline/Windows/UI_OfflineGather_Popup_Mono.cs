namespace Cinderline.Growth.Offline.Windows;

[UIView(Tags.UI_OfflineGather_Popup, 5, GetCusAdressEnum.Entries.UI_OfflineGather_Popup, PanelType.OverlayOffline)]
public sealed class UI_OfflineGather_Popup_Logic : WindowLogic
{
    public PaidAbsence Absence { get; private set; }

    /// <summary>How many times the absence's money was paid on top.</summary>
    public int mulitNum { get; private set; }

    /// <summary>What confirming does besides closing this window.</summary>
    public Callback? isConfit { get; private set; }

    public void SetupPopup(PaidAbsence absence, int multiple, Callback? confirmed) => (Absence, mulitNum, isConfit) = (absence, multiple, confirmed);

    public override void OnLogicExit() => OfflineOffer.CheckEventRewards();
}

/// <summary>The receipt for multiplied earnings, which have been paid already.</summary>
public sealed class UI_OfflineGather_Popup_Mono : UI_OfflineGather_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_OfflineGather_Popup_Logic>();
        text_MoneyText.Text = logic.Absence.TotalText(logic.mulitNum);
        text_Mulit_Text.Text = MathfDouble.Times(logic.mulitNum + 1);
        comp.On(button_Btn_Yes.Clicked.Merge(button_Btn_Close.Clicked), () =>
        {
            Close();
            logic.isConfit?.Invoke();
            logic.Absence.PlayCoinEffect(Node.Position);
        });
    }
}
