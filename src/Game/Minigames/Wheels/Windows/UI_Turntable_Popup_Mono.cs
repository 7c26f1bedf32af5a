/*
 * Shows the prize held by the logic and turns each button into one answer. Yes, Later and Close
 * all take GetReward, which stores a time jump, while Use cashes it at once.
 */
namespace Cinderline.Minigames.Wheels.Windows;

/// <summary>The daily wheel's prize. However the window is closed, the player gets it.</summary>
public sealed class UI_Turntable_Popup_Mono : UI_Turntable_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Turntable_Popup_Logic>();
        ShowInfo(logic);
        comp.On(Observable.Merge(button_Btn_Yes.Clicked, button_Btn_Later.Clicked, button_Btn_Close.Clicked), () => Leave(logic.GetReward));
        comp.On(button_Btn_Use.Clicked, () => Leave(logic.UseTimeJump));
    }

    private void Leave(Action grant)
    {
        // Granting before closing lets the answer settle Owed before the logic's exit pays
        // whatever is still owing.
        grant();
        Close(withAnim: false);
    }

    private void ShowInfo(UI_Turntable_Popup_Logic logic)
    {
        var isTimeJump = logic.Prize.Type == TurntableConfigBaseData.Money;
        // Without a sprite from SetData, the icon already in the window stays.
        image_Icon.Sprite = logic.sp ?? image_Icon.Sprite;
        text_Amount.Text = logic.Prize.Num + (isTimeJump ? Tr("whirl_hour") : "");
        text_Kind.Text = Tr(isTimeJump ? "whirl_item1" : logic.Prize.PaidType == TurntableConfigBaseData.Ticket ? "whirl_item2" : "whirl_item0");
        text_Worth.Text = MathfDouble.GetDoubleUnitdoubleStr(logic.TimeJumpMoneyNum);
        button_Btn_Yes.SetActive(!isTimeJump);
        button_Btn_Later.SetActive(isTimeJump);
        button_Btn_Use.SetActive(isTimeJump);
    }
}
