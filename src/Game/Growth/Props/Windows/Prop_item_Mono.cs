/*
 * Draws one stack and sends a tap on its button to the panel's logic. The handler is attached
 * once, as the cell awakes, while UpdateContent may refill the cell, so the tap reads the id
 * stored by the latest fill.
 */
namespace Cinderline.Growth.Props.Windows;

/// <summary>A stack of one prop, with the button that uses one.</summary>
public sealed class Prop_item_Mono : Prop_item_wire
{
    private int curPropsID;

    public override void UpdateContent(PropsItemData item)
    {
        var (prop, count) = item;
        var props = Service<PropsService>();
        curPropsID = prop.id;
        // A single prop shows neither the plural background nor a number.
        image_Ordinarys.SetActive(count > 1);
        image_Ordinarys.Sprite = props.GetPropsPluralBG(prop.qualityEnum);
        image_Ordinary.Sprite = props.GetPropsBG(prop.qualityEnum);
        image_Type.Sprite = props.GetPropsMark(prop.typeEnum);
        image_icon.Sprite = Service<ProduceLineService>().GetProductionIcon(prop.ShownLine);
        text_Number.Text = count > 1 ? count.ToString() : "";
        text_Addition.Text = LineTexts.Name(prop.ShownLine);
        var effect = TrFormat($"props_{prop.typeEnum}", prop.power);
        // AddCount shows its effect alone; the other types add a second line with their duration.
        text_describe.Text = prop.typeEnum == PropsTypeEnum.AddCount ? effect : $"{effect}\n{TrFormat("props_time", TimeHelper.SpanText(prop.duration))}";
    }

    protected override void OnCellAwake() => button_purchase.OnClick(() => Win.Logic<UI_Prop_Panel_Logic>()?.UseProps(curPropsID));
}
