namespace Cinderline.Progression.Mail;

/// <summary>Takes mails in and keeps the mailbox's list.</summary>
[Observer("MailService")]
public sealed class MailsService : BasicGameService
{
    /// <summary>The mails by id, in the order of the list.</summary>
    public readonly OrderedDictionary<int, MailDataFromServer> mailDataDict = [];

    public bool haveNewMail;

    public override void OnStart()
    {
        // TODO
    }
}
