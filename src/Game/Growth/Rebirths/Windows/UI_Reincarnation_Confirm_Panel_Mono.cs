/*
 * Binds the panel's texts and buttons to its logic. The texts follow the logic's reactive values
 * while the window is open, whereas the picture and the choice of buttons are settled on entry.
 * With some fame to gain, the two rebirth buttons show; with none, a single button leads to the
 * no-fame popup.
 */
namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>Shows what a rebirth gives, with a button for each way to take it.</summary>
public sealed class UI_Reincarnation_Confirm_Panel_Mono : UI_Reincarnation_Confirm_Panel_wire
{
    /// <summary>
    /// Later regions share this one's picture: region 10 is shown with the icon of region 8.
    /// </summary>
    private const int LastRegionPictured = 8;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Reincarnation_Confirm_Panel_Logic>();
        comp.On(logic.currentFame, text => text_Explain1Value.Text = text);
        comp.On(logic.nextProfit, text => text_Explain2Value.Text = text);
        comp.On(logic.resetTime, count => text_Explain1.Text = TrFormat("map_sailtrain", count));
        ShowPicture(logic.isChangeRegionType);

        var hasGain = logic.currentFameDouble != 0;
        button_yes.SetActive(hasGain);
        button_ADS.SetActive(hasGain);
        DiamondPrice.Follow(comp, text_Cost, UI_Reincarnation_Crystal_Popup_Logic.Price);
        button_NoFameBtn.SetActive(!hasGain);
        comp.On(button_yes.Clicked, logic.Confirm);
        comp.On(button_ADS.Clicked, logic.OfferForDiamonds);
        comp.On(button_NoFameBtn.Clicked, () => Win.Open(Tags.UI_Reincarnation_NoFame_Popup));
        // Only the close button sends this message; the logic's own ways out do not.
        comp.On(button_Close.Clicked, () =>
        {
            Close();
            TrainMessenger.Broadcast(TrainCmd.RESET_MAPPANEL_STATE);
        });
    }

    private void ShowPicture(bool showsRegions)
    {
        image_Icon.SetActive(!showsRegions);
        trans_ChangeMapObj.SetActive(showsRegions);
        text_Title.Text = Tr(showsRegions ? "map_Getnew2" : "map_Getnew1");
        image_CurrentMap.Sprite = RegionLooks.IconOf(Math.Min((int)Player.CurrentRegion, LastRegionPictured));
        image_TargetMap.Sprite = RegionLooks.IconOf(Math.Min(Service<RebirthService>().GetNextRegionIndex(false), LastRegionPictured));
    }
}
