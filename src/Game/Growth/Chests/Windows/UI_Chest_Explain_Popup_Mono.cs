/*
 * Shows the chances of two chests side by side, read from the weights table each time the popup
 * enters. The popup looks up both rows and gives each to a ChestChances_Mono, which turns the
 * weights into percentages. If either row is missing, an error is logged and neither column is
 * filled.
 */
namespace Cinderline.Growth.Chests.Windows;

[UIView(Tags.UI_Chest_Explain_Popup, 20, GetCusAdressEnum.Entries.UI_Chest_Explain_Popup, PanelType.UINormal)]
public sealed class UI_Chest_Explain_Popup_Logic : WindowLogic;

/// <summary>The chances of the deluxe chest beside those of the free one.</summary>
public sealed class UI_Chest_Explain_Popup_Mono : UI_Chest_Explain_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        // Wired before the lookup, so the popup can still be closed when a row is missing.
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

/// <summary>One chest's column of chances: each band's share of the chest's weights, as the draw takes them.</summary>
public sealed class ChestChances_Mono : ChestChances_wire
{
    private const double Percent = 100;
    private const int Places = 3;

    public void Show(ChestWeightsConfig row)
    {
        text_ItemCountNum.Text = MathfDouble.Times(row.ItemCount);
        text_CommonChanceNum.Text = Chance(row, row.CommonChance);
        text_RareChanceNum.Text = Chance(row, row.RareChance);
        text_EpicChanceNum.Text = Chance(row, row.EpicChance);
        text_LegendChanceNum.Text = Chance(row, row.LegendChance);
    }

    /// <summary>
    /// Dividing by the row's own total makes the four shares add up to 100 before rounding,
    /// whatever the weights add up to; that total must not be zero. A weight of 250 in 10000 gives
    /// 100 * 250 / 10000 = 2.5.
    /// </summary>
    private static string Chance(ChestWeightsConfig row, double weight) =>
        MathfDouble.DoubleFormat(Percent * weight / row.TotalChance, Places) + "%";
}
