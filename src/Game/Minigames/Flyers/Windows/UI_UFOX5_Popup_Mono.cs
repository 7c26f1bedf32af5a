namespace Cinderline.Minigames.Flyers.Windows;

[UIView(Tags.UI_UFOX5_Popup, 20, GetCusAdressEnum.Entries.UI_UFOX5_Popup, PanelType.UINormal)]
public sealed class UI_UFOX5_Popup_Logic : WindowLogic
{
    public double rewardMoney;
    public float moneyBouns;

    private OwedReward? owed;

    /// <summary>The plain amount is owed from the moment it is drawn, and paid by a window closed without an answer.</summary>
    public override void OnLogicEnter()
    {
        rewardMoney = FlyerMoney.Draw();
        owed = OwedRewards.Owe(new() { money = rewardMoney });
    }

    public override void OnLogicExit() => OwedRewards.Pay(owed);

    public void GetReward()
    {
        FlyerEvents.GA_WorldDesignEvent("UFO_5x_close_click");
        PayAndClose(rewardMoney);
    }

    public void WatchADS()
    {
        FlyerEvents.GA_WorldDesignEvent("UFO_5x_Ads_click", "UFOActivity_specialUFO_adsBtnClick");
        if (RewardedAdvert.IsReady)
        {
            RewardedAdvert.Play(Getx5Reward, startEvent: InMainWorld ? "UFO_5x_Ads_start" : null);
        }
    }

    private void Getx5Reward()
    {
        FlyerEvents.GA_WorldDesignEvent("UFO_5x_Ads_show", "UFOActivity_specialUFO_adsShow");
        PayAndClose(rewardMoney * moneyBouns);
        Service<GiftService>().SecondTriggerSub.OnNext(SeondTriggerEnum.x5UFO);
    }

    private void PayAndClose(double money)
    {
        if (OwedRewards.Settle(owed))
        {
            FlyerMoney.Pay(money, TriggerType.VideoUFO);
            PlaySound("Obstacle_Success");
            Win.Close(Tags.UI_UFOX5_Popup);
        }
    }
}

/// <summary>Offers the airship's money several times over for an advert; closing it pays the plain amount.</summary>
public sealed class UI_UFOX5_Popup_Mono : UI_UFOX5_Popup_wire
{
    /// <summary>The multiple that the saucers' ribbon names; their table's multiple is held to it, as the home one is to its words.</summary>
    public const string EventRibbon = "5X";

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_UFOX5_Popup_Logic>();
        text_RibbonText.Text = CurrentWorld == WorldCount._World_1
            ? TrFormat(LanguageConfigTypeEnum.Others, "UFO_5XAward_event", EventRibbon)
            : Tr("UFO_5XAward", LanguageConfigTypeEnum.Others);
        text_TipsText.Text = TrFormat("flyer_airship_text", MathfDouble.GetDoubleUnitdoubleStr(logic.rewardMoney));
        text_Reward_Text.Text = MathfDouble.GetDoubleUnitdoubleStr(logic.rewardMoney * logic.moneyBouns);
        comp.On(button_Btn_Ads.Clicked, logic.WatchADS);
        comp.On(button_Btn_Close.Clicked, logic.GetReward);
        FlyerEvents.GA_WorldDesignEvent("UFO_5x_win_appear");
    }
}
