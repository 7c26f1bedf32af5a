namespace Cinderline.Progression.Mail;

/// <summary>The mails that ship with the game, by id.</summary>
[ConfigStruct("MailConfigData", GetCusAdressEnum.Entries.MailConfig)]
public sealed class MailConfigData(string json) : BasicDataEntity
{
    public readonly OrderedDictionary<int, MailConfig> _data = Rows<MailConfig>(json).IndexBy(row => row.Id);
}
