namespace Cinderline.Growth.Offline.Windows;

[UIView(Tags.UI_Offline_Popup2, 20, GetCusAdressEnum.Entries.UI_Offline_Popup2, PanelType.OverlayOffline)]
public sealed class UI_Offline_Popup2_Logic : WindowLogic
{
    public const int Price = 10;
    public const int offlineMultiple = 2;

    /// <summary>The window that asks.</summary>
    public OfflineOffer Offer { get; set; } = null!;
}

/// <summary>Confirms spending diamonds on the earnings of an absence.</summary>
public sealed class UI_Offline_Popup2_Mono : UI_Offline_Popup2_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var offer = LogicOf<UI_Offline_Popup2_Logic>().Offer;
        image_Picture.Sprite = Service<MoneyIconStaticService>().PictureOfMoney("offline_takings");
        text_Text.Text = offer.Absence.Value.TotalText(UI_Offline_Popup2_Logic.offlineMultiple);
        DiamondPrice.Follow(comp, text_Cost, UI_Offline_Popup2_Logic.Price);
        comp.On(button_Btn_No.Clicked.Merge(button_Btn_Close.Clicked), () => Answer(() => Track($"{offer.EventPrefix}_diamondWin_cancel")));
        comp.On(button_Btn_Yes.Clicked, () => Answer(offer.BuyExtra));
    }

    /// <summary>No coins fly here: a purchase flies them when its receipt pays, and a refusal pays nothing.</summary>
    private void Answer(Action outcome)
    {
        Close();
        outcome();
    }
}
