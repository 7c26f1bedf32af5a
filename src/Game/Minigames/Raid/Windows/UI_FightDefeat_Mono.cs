/*
 * Shows what a lost duel or dig costs and settles it. OnLogicEnter fixes the loss, the buttons
 * lead to Settle with the full sum or, after an advert, with zero, and Settle books the loss,
 * closes the window and ends the raid.
 */
namespace Cinderline.Minigames.Raid.Windows;

[UIView(Tags.UI_FightDefeat, 20, GetCusAdressEnum.Entries.UI_FightDefeat, PanelType.UIDialog)]
public sealed class UI_FightDefeat_Logic : WindowLogic
{
    private bool isSettled;

    public double AllMoney { get; private set; }

    /// <summary>
    /// Read once, so the sum shown is the sum charged: 5000 held at a Money1 of 10 gives 500.
    /// </summary>
    public override void OnLogicEnter() => (isSettled, AllMoney) = (false, FightManager.ins?.Stake ?? 0);

    public void LookAds() => RewardedAdvert.Play(() => Settle(0));

    public void PayUp() => Settle(AllMoney);

    private void Settle(double loss)
    {
        // The first answer counts; a second tap or a late advert callback changes nothing.
        if (isSettled)
        {
            return;
        }

        isSettled = true;
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, loss, false);
        Win.Close(Tags.UI_FightDefeat, withAnim: false);
        FightManager.ins?.EveryUpdateReset(true);
    }
}

/// <summary>What the robber gets away with, unless an advert stops him.</summary>
public sealed class UI_FightDefeat_Mono : UI_FightDefeat_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var defeat = LogicOf<UI_FightDefeat_Logic>();
        text_CashText.Text = "-" + MathfDouble.GetDoubleUnitdoubleStr(defeat.AllMoney);
        comp.On(button_Btn_yes.Clicked, defeat.PayUp);
        comp.On(button_Btn_Close.Clicked, defeat.PayUp);
        comp.On(button_Btn_ads.Clicked, defeat.LookAds);
    }
}
