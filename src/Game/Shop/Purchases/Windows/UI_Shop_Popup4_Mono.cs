/*
 * Asks whether to use a time jump, and shows the money it brings. OnEnter takes the booster from
 * the logic and wires the answers; yes runs useTimeJump, while no and close just shut the window.
 */
namespace Cinderline.Shop.Purchases.Windows;

[UIView(Tags.UI_Shop_Popup4, 20, GetCusAdressEnum.Entries.UI_Shop_Popup4, PanelType.UINormal)]
public sealed class UI_Shop_Popup4_Logic : BoosterOfferLogic;

/// <summary>Confirms the use of a time jump that the player owns.</summary>
public sealed class UI_Shop_Popup4_Mono : UI_Shop_Popup4_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Shop_Popup4_Logic>();
        var booster = logic.data;
        // Without a sprite from the opener, the picture already on the view stays.
        image_Icon.Sprite = logic.sprite ?? image_Icon.Sprite;
        text_Heading.Text = TimeJumps.QuestionOf(booster.RewardNum);
        var money = MathfDouble.GetDoubleUnitdoubleStr(TimeJumps.MoneyOf(booster), modeNum: 2, isDollar: false);
        text_GetTips.Text = TrFormat("shop_timemoney", money);
        // Taking one click keeps a double tap from using two boosters.
        comp.On(button_Btn_Yes.Clicked.Take(1), () => useTimeJump(booster));
        comp.On(button_Btn_No.Clicked.Merge(button_Btn_Close.Clicked), () => Close());
    }

    private void useTimeJump(BoosterItem booster)
    {
        Service<PurchaseService>().UseBoosterItem(booster);
        TimeJumps.FlyMoney(booster);
        Close();
        TimeJumps.ReportToQuests();
    }
}
