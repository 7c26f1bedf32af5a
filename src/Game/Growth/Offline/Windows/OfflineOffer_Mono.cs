namespace Cinderline.Growth.Offline.Windows;

/// <summary>The frame that both welcome-back windows show: what was earned, and the ways to get more.</summary>
public sealed class OfflineOffer_Mono : OfflineOffer_wire
{
    private float? fullHeight;
    private float extensionBand;
    private float fullY;

    public void Show(OfflineOffer offer, CompositeDisposable opening)
    {
        Service<AssetsService>().Equip_OfflineBoost_WhenOffline(AssetsEntryTypeEnum.OfflineBoost, offer.Absence.Value.Seconds);
        button_Btn_Gem.SetActive(Wallet.GetDiamond() >= UI_Offline_Popup2_Logic.Price);
        text_Gem_Caption.Text = TrFormat("offline_gems", UI_Offline_Popup2_Logic.Price, UI_Offline_Popup2_Logic.offlineMultiple + 1);
        button_Btn_ADS.FillText(OfflineOffer.offlineMultiple + 1);
        ShowExtension(IsUnlocked(UnlockFunction.Unlock4Line) || IsUnlocked(UnlockFunction.GetFirstBooster));
        text_Text_Describe.Text = TrFormat("shop_addtime6", Service<OfflineService>().ShownOfflineHours());
        ShowBannerOrPicture();

        opening.On(offer.Absence, absence =>
        {
            text_Money_Text.Text = absence.TotalText();
            text_Offline_Time.Text = TimeHelper.NumToHMS(absence.Seconds, hasZero: false);
            text_Gem_Text.Text = absence.TotalText(UI_Offline_Popup2_Logic.offlineMultiple);
            text_CashNumber.Text = absence.TotalText(OfflineOffer.offlineMultiple);
        });
        opening.On(button_Btn_ADS.Clicked, offer.WatchAdvert);
        opening.On(button_Btn_Gem.Clicked, offer.AskForDiamonds);
        opening.On(button_Btn_Close.Clicked.Merge(button_Btn_Collect.Clicked), () => Decline(offer));
        opening.On(button_Btn_AddTime.Clicked, () =>
        {
            Log.Info("打开商店页面");
            After.Frames(1).Subscribe(_ => Win.Open(Tags.UI_Shop_Crystal_Panel));
            Decline(offer);
        });
    }

    /// <summary>
    /// Shows or hides the row that extends the paid hours. The frame's rows hang from its top, so without the row the frame
    /// ends as far below the plain button as it ends below the row, rather than keeping an empty band. Its top stays where it
    /// was, under the ribbon and the close button of the diamonds' question and the receipt, which would otherwise show the
    /// offer's close button beside their own.
    /// </summary>
    private void ShowExtension(bool shown)
    {
        var frame = Node.Rect!;
        if (fullHeight is not { } full)
        {
            full = frame.Height;
            fullHeight = full;
            fullY = Node.Y;
            extensionBand = Bottom(button_Btn_Collect.Node) - Bottom(image_AddOfflineTime.Node);
        }

        image_AddOfflineTime.SetActive(shown);
        frame.Height = shown ? full : full - extensionBand;
        Node.Y = shown ? fullY : fullY + extensionBand / 2;
    }

    private static float Bottom(Node node) => node.LocalPosition.Y + node.Rect!.Box.Min.Y;

    private void Decline(OfflineOffer offer)
    {
        offer.Decline();
        offer.Absence.Value.PlayCoinEffect(Node.Position);
    }

    private void ShowBannerOrPicture()
    {
        var offersPack = InMainWorld && !Player.IsAlreadyBuyNewPlayerGift && IsUnlocked(UnlockFunction.Unlock4Line) && PackBanner.Row is not null;
        if (offersPack)
        {
            Track("NewPack_IconShow");
        }

        trans_ShopBannerCell.SetActive(offersPack);
        image_Man_Img.SetActive(!offersPack);
        image_Man_Img.Sprite = Service<MoneyIconStaticService>().PictureOfMoney("offline_night");
    }
}
