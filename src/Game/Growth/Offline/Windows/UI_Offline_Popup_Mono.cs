/*
 * Joins the shared offer to the popup for a minimised game: the view passes its logic to the
 * frame, which follows the absence and sends button clicks back to the offer.
 */
namespace Cinderline.Growth.Offline.Windows;

[UIView(Tags.UI_Offline_Popup, 20, GetCusAdressEnum.Entries.UI_Offline_Popup, PanelType.UINormal)]
public sealed class UI_Offline_Popup_Logic : OfflineOffer
{
    public override string EventPrefix => "offline";

    protected override string Tag => Tags.UI_Offline_Popup;

    public void SetOfflineValue(double money, long seconds) => Absence.Value = new(money, seconds);

    public override void Decline()
    {
        base.Decline();
        // Only a refusal checks here; after a multiplied payment the receipt does it as it exits.
        CheckEventRewardsOnClosing();
    }
}

/// <summary>Welcomes the player back to a game that was only minimised.</summary>
public sealed class UI_Offline_Popup_Mono : UI_Offline_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        view_Frame.Show(LogicOf<UI_Offline_Popup_Logic>(), comp);
        comp.On(Sdk.SubscribeSDKHasVideoADS().Where(isReady => isReady), () => Track("offline_AdsBtn_loadSuccess"));
    }
}
