namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_Reincarnation_GetFame_Popup, 20, GetCusAdressEnum.Entries.UI_Reincarnation_GetFame_Popup, PanelType.UINormal)]
public sealed class UI_Reincarnation_GetFame_Popup_Logic : WindowLogic
{
    /// <summary>Closes the popup and lets the region chests follow.</summary>
    public void Close()
    {
        var rebirths = Service<RebirthService>();
        MainRecord<GuideUnlockData>().isFirstResetFinish = true;
        rebirths.curMorePrestige = 0;
        Win.Close(Tags.UI_Reincarnation_GetFame_Popup);
        rebirths.ChageRegionAutoOpenChest();
    }
}

/// <summary>Shows the fame that an advert added to the rebirth.</summary>
public sealed class UI_Reincarnation_GetFame_Popup_Mono : UI_Reincarnation_GetFame_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var rebirths = Service<RebirthService>();
        text_Explain.Text = "+" + FameTexts.Amount(rebirths.curMorePrestige);
        comp.On(button_Close.Clicked.Merge(button_OK_Btn.Clicked), Close);
    }

    // The multiplier and the HUD's rebirth tip come once the popup has been read, not over it, as they do after a rebirth
    // without the bonus. The multiplier is gone before the region chests, which open 3 s after closing.
    private void Close()
    {
        if (Service<RebirthService>().IsMorePrestigeRebirth)
        {
            MultiplierEffect.ShowBeside(Node);
            TrainMessenger.Broadcast(TrainCmd.PLAYREINCARNATIONTIPSANIM);
        }

        LogicOf<UI_Reincarnation_GetFame_Popup_Logic>().Close();
    }
}
