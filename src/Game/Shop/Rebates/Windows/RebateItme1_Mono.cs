namespace Cinderline.Shop.Rebates.Windows;

/// <summary>One rebate phase on its own, the first that is not claimed unless told otherwise. Nothing in the game opens it.</summary>
[UIView(Tags.RebateItme1, 20, GetCusAdressEnum.Entries.RebateItme1, PanelType.UINormal)]
public sealed class RebateItme1_Logic : WindowLogic
{
    /// <summary>The phase handed over for one opening.</summary>
    public PayRebateTiggerPhase? phase;

    public override void OnLogicExit()
    {
        base.OnLogicExit();
        phase = null;
    }
}

public sealed class RebateItme1_Mono : RebateItme1_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var phase = LogicOf<RebateItme1_Logic>().phase ?? UI_PayRebatePanel_Logic.FirstUnclaimed();
        view_Phase.Show(phase);
        var row = UI_PayRebatePanel_Logic.RowOf(phase);
        RewardSlot.Fill(rewardslot_Info, row.rewards, row.rebateIcons);
        text_Need.Text = UI_PayRebatePanel_Logic.NeedText(phase);
        comp.On(button_Btn_Close.Clicked, () => Close());
    }
}
