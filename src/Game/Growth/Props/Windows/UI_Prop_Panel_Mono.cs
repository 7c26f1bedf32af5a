/*
 * Shows the bag and carries out the use of a prop: a cell calls UseProps, which spends the prop
 * through the service and has the list rebuilt by broadcast.
 */
namespace Cinderline.Growth.Props.Windows;

[UIView(Tags.UI_Prop_Panel, 20, GetCusAdressEnum.Entries.UI_Prop_Panel, PanelType.UINormal)]
public sealed class UI_Prop_Panel_Logic : WindowLogic
{
    public override void OnLogicEnter()
    {
        Introductions.Answer(Introduction.Props);
        Service<RedDotService>().SetRedPointCtrlDic(PointType.UIMian_Poprs, false);
    }

    public void UseProps(int propsID)
    {
        var props = Service<PropsService>();
        props.UseProp(propsID);
        // Must follow UseProp, since the list reads the inventory as it stands at the broadcast.
        TrainMessenger.Broadcast(TrainCmd.PROPS_REFLASHCELLDATA);
        if (props.UserDataCount == 0)
        {
            ClosePanel();
        }
    }

    public void ClosePanel() => Win.Close(Tags.UI_Prop_Panel);
}

/// <summary>The bag of props.</summary>
public sealed class UI_Prop_Panel_Mono : UI_Prop_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        propsitemcontroller_List.ReflashCellData();
        // Set only on entering, as using up the last stack closes the panel.
        image_Image_TIPS.SetActive(Service<PropsService>().UserDataCount == 0);
        comp.On(button_close.Clicked, LogicOf<UI_Prop_Panel_Logic>().ClosePanel);
    }
}
