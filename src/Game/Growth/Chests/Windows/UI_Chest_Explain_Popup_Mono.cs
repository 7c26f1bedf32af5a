namespace Cinderline.Growth.Chests.Windows;

[UIView(Tags.UI_Chest_Explain_Popup, 20, GetCusAdressEnum.Entries.UI_Chest_Explain_Popup, PanelType.UINormal)]
public sealed class UI_Chest_Explain_Popup_Logic : WindowLogic;

/// <summary>The chances of the deluxe chest beside those of the free one.</summary>
public sealed class UI_Chest_Explain_Popup_Mono : UI_Chest_Explain_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_Exit.Clicked, () => Close());
        var rows = Table<ChestWeightsConfigs>().configs;
        if (!rows.TryGetValue(ChestTypeEnum.special, out var deluxe) || !rows.TryGetValue(ChestTypeEnum.free, out var free))
        {
            Log.Error($"字典不含key:{ChestTypeEnum.free}///{ChestTypeEnum.special}");
            return;
        }

        view_Chest1.Show(deluxe);
        view_Chest2.Show(free);
    }
}

/// <summary>One chest's column of chances.</summary>
public sealed class ChestChances_Mono : ChestChances_wire
{
    private const double WeightPerPercent = 100;
    private const int Places = 3;

    public void Show(ChestWeightsConfig row)
    {
        text_ItemCountNum.Text = MathfDouble.Times(row.ItemCount);
        text_CommonChanceNum.Text = Percent(row.CommonChance);
        text_RareChanceNum.Text = Percent(row.RareChance);
        text_EpicChanceNum.Text = Percent(row.EpicChance);
        text_LegendChanceNum.Text = Percent(row.LegendChance);
    }

    private static string Percent(double weight) => MathfDouble.DoubleFormat(weight / WeightPerPercent, Places) + "%";
}
