namespace Cinderline.Growth.Offline.Windows;

[UIView(Tags.UI_OfflineGather_Popup, 5, GetCusAdressEnum.Entries.UI_OfflineGather_Popup, PanelType.OverlayOffline)]
public sealed class UI_OfflineGather_Popup_Logic : WindowLogic
{
    public PaidAbsence Absence { get; private set; }

    /// <summary>How many times the absence's money was paid on top.</summary>
    public int mulitNum { get; private set; }

    /// <summary>What confirming does besides closing this window.</summary>
    public Callback? isConfit { get; private set; }

    /// <summary>The multiplied money, owed until the receipt is confirmed.</summary>
    private OwedReward? owed;

    public void SetupPopup(PaidAbsence absence, int multiple, Callback? confirmed) => (Absence, mulitNum, isConfit) = (absence, multiple, confirmed);

    public void Hold(OwedReward? pay) => owed = pay;

    /// <summary>Pays the multiplied money, once.</summary>
    public void Collect()
    {
        if (OwedRewards.Settle(owed))
        {
            TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, owed.money, true);
        }
    }

    public override void OnLogicExit()
    {
        OwedRewards.Pay(owed);
        OfflineOffer.CheckEventRewardsOnClosing();
    }
}

/// <summary>The receipt for multiplied earnings, which pays them.</summary>
public sealed class UI_OfflineGather_Popup_Mono : UI_OfflineGather_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_OfflineGather_Popup_Logic>();
        image_Icon.Sprite = Service<MoneyIconStaticService>().PictureOfMoney("offline_takings");
        text_MoneyText.Text = logic.Absence.TotalText(logic.mulitNum);
        text_Mulit_Text.Text = MathfDouble.Times(logic.mulitNum + 1);
        comp.On(button_Btn_Yes.Clicked.Merge(button_Btn_Close.Clicked), () =>
        {
            logic.Collect();
            Close();
            logic.isConfit?.Invoke();
            logic.Absence.PlayCoinEffect(Node.Position);
        });
    }
}
