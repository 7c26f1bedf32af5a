namespace Cinderline.Shop.Rebates.Windows;

/// <summary>One reward of a rebate phase on its own, by default the first of the first phase not claimed. Nothing in the game opens it.</summary>
[UIView(Tags.RebateInfoItem1, 20, GetCusAdressEnum.Entries.RebateInfoItem1, PanelType.UINormal)]
public sealed class RebateInfoItem1_Logic : WindowLogic
{
    /// <summary>The phase and the place of its reward, handed over for one opening.</summary>
    public PayRebateTiggerPhase? phase;
    public int reward;

    public override void OnLogicExit()
    {
        base.OnLogicExit();
        (phase, reward) = (null, 0);
    }
}

public sealed class RebateInfoItem1_Mono : RebateInfoItem1_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<RebateInfoItem1_Logic>();
        var row = UI_PayRebatePanel_Logic.RowOf(logic.phase ?? UI_PayRebatePanel_Logic.FirstUnclaimed());
        var reward = Math.Clamp(logic.reward, 0, row.rewards.Count - 1);
        rewardslot_Info.Show(row.rewards[reward], row.rebateIcons[reward]);
        text_Need.Text = TrFormat("rebate_need", row.NeedUSD);
        comp.On(button_Btn_Close.Clicked, () => Close());
    }
}
