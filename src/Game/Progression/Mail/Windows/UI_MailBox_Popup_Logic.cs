namespace Cinderline.Progression.Mail.Windows;

/// <summary>The mailbox's list.</summary>
public sealed class UI_MailBox_Popup_Logic : WindowLogic
{
    /// <summary>The id of each mail that is deleted.</summary>
    public readonly Subject<int> DeleteItemSubject = new();

    /// <summary>Fires whenever a mail's state has changed.</summary>
    public readonly Subject<int> GetRewardSuject = new();
}
