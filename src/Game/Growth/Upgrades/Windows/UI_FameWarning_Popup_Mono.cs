/*
 * Confirms a fame purchase that a cell judged too large a share to make without asking. The cell
 * fills in the logic's fields as it opens the window; on a yes, Confirm pays, has the row bought
 * and closes.
 */
namespace Cinderline.Growth.Upgrades.Windows;

[UIView(Tags.UI_FameWarning_Popup_Logic, -1, GetCusAdressEnum.Entries.UI_FameWarning_Popup, PanelType.UIDialog)]
public sealed class UI_FameWarning_Popup_Logic : WindowLogic
{
    public int cellIndex;
    public double cost;

    /// <summary>The price as a percentage of the player's fame.</summary>
    public double persentNum;

    /// <summary>The cell that asked, if any.</summary>
    public Fame_item? item;
}

/// <summary>Asks before an upgrade takes a noticeable share of the player's fame.</summary>
public sealed class UI_FameWarning_Popup_Mono : UI_FameWarning_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var warning = LogicOf<UI_FameWarning_Popup_Logic>();
        text_persentText.Text = TrFormat("FameUpdateWarning_content", MathfDouble.DoubleFormat(warning.persentNum, 1));
        // Confirm turns the button off, so each entry has to turn it on again.
        button_Btn_Yes.Interactable = true;
        comp.On(button_Btn_Yes.Clicked, () => Confirm(warning));
        comp.On(button_Btn_No.Clicked, () => Close());
    }

    private void Confirm(UI_FameWarning_Popup_Logic warning)
    {
        button_Btn_Yes.Interactable = false;
        FameSpending.Pay(warning.cost, button_Btn_Yes.Node);
        Service<UpgradeService>().FameQuickBuyInfo.OnNext(warning.cost);
        // The list may have given the cell another row meanwhile. Only a cell that still shows
        // this one slides away; otherwise the purchase message is sent directly, without a slide.
        if (warning.item is { } cell && cell.Shows(warning.cellIndex))
        {
            cell.playItemAnim();
        }
        else
        {
            TrainMessenger.Broadcast(TrainCmd.BUY_FAME_UPGRADE, warning.cellIndex);
        }

        Close();
        // Only a lineId of 1 or more moves the camera to a train; for 0 or a negative one it stays
        // where it is.
        if (Table<FameUpgradeConfigData>().configs[warning.cellIndex].lineId is >= 1 and var line)
        {
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN, line, 0f);
        }
    }
}
