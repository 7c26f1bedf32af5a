namespace Cinderline.Minigames.Quiz.Windows;

[UIView(Tags.UI_TroubleNo_Popup, 20, GetCusAdressEnum.Entries.UI_TroubleNo_Popup, PanelType.UINormal)]
public sealed class UI_TroubleNo_Popup_Logic() : TroubleResultLogic(Tags.UI_TroubleNo_Popup)
{
    /// <summary>The share of the player's money that a wrong answer costs, which the trouble's stakes say in words ("half").</summary>
    public const double ShareLost = 0.5;

    public double LoseMoneyCount { get; private set; }

    public override void OnLogicEnter()
    {
        base.OnLogicEnter();
        LoseMoneyCount = Math.Round(Player.CurrentMoney * ShareLost, MidpointRounding.AwayFromZero);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, LoseMoneyCount, false);
    }

    public void Rescue() => RewardedAdvert.Play(() =>
    {
        if (ClsoeThisPanel())
        {
            Track("Trouble_AdsToRescue");
            TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, LoseMoneyCount, true);
        }
    });
}

/// <summary>The repair bill for a wrong answer, which an advert refunds.</summary>
public sealed class UI_TroubleNo_Popup_Mono : UI_TroubleNo_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_TroubleNo_Popup_Logic>();
        text_Describe.Text = Tr(logic.Question.WrongResult);
        text_CashText.Text = "-" + MathfDouble.GetDoubleUnitdoubleStr(logic.LoseMoneyCount);
        comp.On(button_Btn_yes.Clicked, () => logic.ClsoeThisPanel());
        comp.On(button_Btn_Close.Clicked, () => logic.ClsoeThisPanel());
        comp.On(button_Btn_ads.Clicked, logic.Rescue);
    }
}
