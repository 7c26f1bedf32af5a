namespace Cinderline.Progression.Mail.Windows;

[UIView(Tags.UI_MailBox_Popup, 20, GetCusAdressEnum.Entries.UI_MailBox_Popup, PanelType.UINormal)]
public sealed class UI_MailBox_Popup_Logic : WindowLogic
{
    /// <summary>The id of each mail that is deleted.</summary>
    public readonly Subject<int> DeleteItemSubject = new();

    /// <summary>Fires whenever a mail's state has changed.</summary>
    public readonly Subject<int> GetRewardSuject = new();

    public void TakeAllRewardServerMail()
    {
        var mails = Service<MailsService>();
        foreach (var mail in mails.Listed)
        {
            mails.Claim(mail);
        }

        GetRewardSuject.OnNext(0);
    }

    /// <summary>Flips the flag of the social login. No button leads here at present.</summary>
    public void FaceBookClick() => Record<GuideUnlockData>().IsLoginInFB ^= true;
}
