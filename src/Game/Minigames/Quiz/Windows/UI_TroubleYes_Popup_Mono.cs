namespace Cinderline.Minigames.Quiz.Windows;

[UIView(Tags.UI_TroubleYes_Popup, 20, GetCusAdressEnum.Entries.UI_TroubleYes_Popup, PanelType.UINormal)]
public sealed class UI_TroubleYes_Popup_Logic() : TroubleResultLogic(Tags.UI_TroubleYes_Popup)
{
    /// <summary>The seconds of income that a right answer pays.</summary>
    public const int Time_mOffLime = 480;
    public const int multiplyingPower = 3;
    private const double LargeReward = 1440;

    private OwedReward? owed;

    public double offlineMoney { get; private set; }

    /// <summary>
    /// What a right answer pays without the advert: the seconds of income as the flying bonuses count them, so the station's skills
    /// for flying bonuses raise it too.
    /// </summary>
    public static double RightCallPays() => Service<ProduceLineService>().opeartion.CaculateUFOReward(Time_mOffLime);

    /// <summary>The plain amount is owed from the moment it is shown, and paid by a window closed without an answer.</summary>
    public override void OnLogicEnter()
    {
        base.OnLogicEnter();
        offlineMoney = RightCallPays();
        owed = OwedRewards.Owe(new() { money = offlineMoney });
    }

    public override void OnLogicExit() => OwedRewards.Pay(owed);

    public void GetMoney(int multiple)
    {
        if (OwedRewards.Settle(owed))
        {
            ClsoeThisPanel();
            Winnings.PayMoney(offlineMoney * multiple, LargeReward);
        }
    }

    public void WatchForMore()
    {
        if (InMainWorld)
        {
            RewardedAdvert.Play(() =>
            {
                Track("Trouble_AdsTo3x");
                GetMoney(multiplyingPower);
            });
        }
    }
}

/// <summary>The reward for a right answer.</summary>
public sealed class UI_TroubleYes_Popup_Mono : UI_TroubleYes_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_TroubleYes_Popup_Logic>();
        text_Describe.Text = Tr(logic.Question.RightResult);
        text_CashText.Text = MathfDouble.GetDoubleUnitdoubleStr(logic.offlineMoney);
        comp.On(button_Btn_yes.Clicked, () => logic.GetMoney(1));
        comp.On(button_Btn_Close.Clicked, () => logic.GetMoney(1));
        comp.On(button_Btn_ads.Clicked, logic.WatchForMore);
    }
}
