/*
 * Sells the fame of a rebirth for a fixed number of diamonds. The popup shows the gain as it stood
 * on entry; on yes, the logic closes the windows, broadcasts the payment and sends a request with
 * isReset false. Price is shared with the confirmation panel, which shows it and checks the
 * balance against it.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_Reincarnation_Crystal_Popup, 20, GetCusAdressEnum.Entries.UI_Reincarnation_Crystal_Popup, PanelType.UINormal)]
public sealed class UI_Reincarnation_Crystal_Popup_Logic : WindowLogic
{
    public const int Price = 100;

    public double currentFameDouble => Service<RebirthService>().GetNextPrestige();

    /// <summary>Pays for the fame and the region, and takes them, leaving the run as it is.</summary>
    public void DontReSetGetFame()
    {
        // The balance is not read here: OfferForDiamonds compares it with Price before it opens
        // this popup.
        Win.Close(Tags.UI_Reincarnation_Crystal_Popup);
        Win.Close(Tags.UIReinstatementConfirmation);
        Win.Close(Tags.UIResetConfirmPopup);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, Price, false);
        // The same 100 diamonds are entered with OwedRewards, and that entry travels with the
        // request as its price.
        RebirthStaging.Request(isReset: false, getExtra: false, price: OwedRewards.Owe(new() { diamonds = Price }));
    }
}

/// <summary>Offers a rebirth's fame for diamonds, without starting over.</summary>
public sealed class UI_Reincarnation_Crystal_Popup_Mono : UI_Reincarnation_Crystal_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Reincarnation_Crystal_Popup_Logic>();
        text_Explain.Text = TrFormat("map_details", FameTexts.Amount(logic.currentFameDouble));
        DiamondPrice.Follow(comp, text_Cost, UI_Reincarnation_Crystal_Popup_Logic.Price);
        comp.On(button_Close.Clicked.Merge(button_No_Btn.Clicked), () =>
        {
            Track("reset_diamondWin_cancel");
            Close();
        });
        comp.On(button_Yes_Btn.Clicked, () =>
        {
            Track("reset_diamondWin_sure");
            logic.DontReSetGetFame();
        });
    }
}
