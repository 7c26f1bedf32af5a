/*
 * Writes the text held by the window's logic into its label whenever the base notice enters or is
 * renewed.
 */
namespace Cinderline.Ui.Notices;

[UIView(Tags.UI_CurrencyTips_Panel, 5, GetCusAdressEnum.Entries.UI_CurrencyTips_Panel, PanelType.UINormal)]
public sealed class UI_CurrencyTips_Panel_Logic : ToastLogic;

/// <summary>The notice that features show through <see cref="Win.Toast"/>.</summary>
public sealed class UI_CurrencyTips_Panel_Mono : UI_CurrencyTips_Panel_wire
{
    protected override void ShowText() => text_Text.Text = LogicOf<UI_CurrencyTips_Panel_Logic>().Text;
}
