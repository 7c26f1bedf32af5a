namespace Cinderline.Ui.Notices;

[UIView(Tags.UI_CurrencyTips_Panel, 5, GetCusAdressEnum.Entries.UI_CurrencyTips_Panel, PanelType.UINormal)]
public sealed class UI_CurrencyTips_Panel_Logic : ToastLogic;

/// <summary>The notice that features show through <see cref="Win.Toast"/>.</summary>
public sealed class UI_CurrencyTips_Panel_Mono : UI_CurrencyTips_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        text_Text.Text = LogicOf<UI_CurrencyTips_Panel_Logic>().Text;
    }
}
