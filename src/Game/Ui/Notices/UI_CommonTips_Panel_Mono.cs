namespace Cinderline.Ui.Notices;

[UIView(Tags.UI_CommonTips_Panel, 20, GetCusAdressEnum.Entries.UI_CommonTips_Panel, PanelType.UINormal)]
public sealed class UI_CommonTips_Panel_Logic : ToastLogic;

/// <summary>A notice in the middle of the screen.</summary>
public sealed class UI_CommonTips_Panel_Mono : UI_CommonTips_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        text_Text.Text = LogicOf<UI_CommonTips_Panel_Logic>().Text;
    }
}
