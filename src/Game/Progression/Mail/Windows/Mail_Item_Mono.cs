/*
 * Shows one mail from two sources: texts and rewards from the mail object, the read and claimed
 * marks from the saved state, looked up by id at each redraw. The mailbox hands a pooled item its
 * mail through GetInfoShowItem and calls UpdateInfoNew when states change. A click opens the
 * detail window and marks the mail read.
 */
namespace Cinderline.Progression.Mail.Windows;

/// <summary>One mail in the list. It is bright while there is something left to do with it.</summary>
public sealed class Mail_Item_Mono : Mail_Item_wire, IPoolable
{
    private MailDataFromServer? config2;

    public bool IsInPool { get; set; }

    public Color LightTitleColor { get; set; }

    public Color LightTextColor { get; set; }

    public Color darkColor { get; set; }

    /// <summary>
    /// -1 until a mail has been handed over.
    /// </summary>
    public int MailId => config2?.Id ?? -1;

    public bool IsClaimable => config2 is { MailHaveReward: true } && MailsService.StateOf(MailId) is { IsAlreadyGetReward: false };

    public void GetInfoShowItem(MailDataFromServer mail)
    {
        config2 = mail;
        UpdateInfoNew();
    }

    public void UpdateInfoNew()
    {
        // Without a mail or a saved state the item keeps its present look.
        if (config2 is not { } mail || MailsService.StateOf(MailId) is not { } state)
        {
            return;
        }

        image_Unread.SetActive(!state.IsAlreadyRead);
        image_Icon.Sprite = Icon(state.IsAlreadyRead ? "mail_04_yidu" : "mail_03_weidu");
        text_Heading.Text = Tr(mail.Title);
        text_Summary.Text = Tr(mail.Excontent);
        image_Bag.SetActive(mail.MailHaveReward);
        image_Bag.Sprite = Icon(state.IsAlreadyGetReward ? "mail_06_openBag" : "mail_05_closeBag");
        text_Bag.Text = Tr(state.IsAlreadyGetReward ? "mail_claimed" : "mail_claim");
        // Unread is bright in any case; once read, only an unclaimed mail without a link stays so.
        // Reading a mail with no rewards also marks it claimed, which darkens it at once.
        setTextColor(!state.IsAlreadyRead || (!mail.IsLink && !state.IsAlreadyGetReward));
    }

    protected override void OnCreate() => Lifetime.On(button_Mail_Item.Clicked, clickMailItemOpenPopup);

    private void setTextColor(bool isBright)
    {
        text_Heading.Color = text_Bag.Color = isBright ? LightTitleColor : darkColor;
        text_Summary.Color = isBright ? LightTextColor : darkColor;
    }

    private void clickMailItemOpenPopup() => Win.Open<UI_MailDetail_Popup_Logic>(Tags.UI_MailDetail_Popup, detail =>
    {
        // The id goes first, since AlreadyRead finds its mail through it.
        detail.MailId = MailId;
        detail.AlreadyRead();
    });
}
