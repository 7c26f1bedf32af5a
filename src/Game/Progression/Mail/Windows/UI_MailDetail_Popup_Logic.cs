/*
 * Passes the detail window's actions to MailsService and then signals the mailbox, if there is
 * one, to redraw. The mail is looked up by MailId at each use, so the id must be set before any
 * action.
 */
namespace Cinderline.Progression.Mail.Windows;

[UIView(Tags.UI_MailDetail_Popup, 20, GetCusAdressEnum.Entries.UI_MailDetail_Popup, PanelType.UINormal)]
public sealed class UI_MailDetail_Popup_Logic : WindowLogic
{
    public int MailId { get; set; }

    public MailDataFromServer? Mail => Service<MailsService>().mailDataDict.GetValueOrDefault(MailId);

    private static UI_MailBox_Popup_Logic? MailBox => Win.Logic<UI_MailBox_Popup_Logic>();

    public void AlreadyRead()
    {
        if (Mail is { } mail)
        {
            Service<MailsService>().Read(mail);
        }

        UpdateTakeAll();
    }

    public void ReceiveReward()
    {
        if (Mail is { } mail)
        {
            Service<MailsService>().Claim(mail);
        }
        else
        {
            Log.Error($"没有 {MailId} 这个key!");
        }

        // Claiming counts as reading too, and this call also sends the mailbox its redraw.
        AlreadyRead();
    }

    public void DeleteMail(int id)
    {
        Service<MailsService>().Delete(id);
        MailBox?.DeleteItemSubject.OnNext(id);
    }

    /// <summary>Has the mailbox behind this window redraw.</summary>
    public void UpdateTakeAll() => MailBox?.GetRewardSuject.OnNext(0);
}
