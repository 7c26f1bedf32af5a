namespace Cinderline.Progression.Mail;

/// <summary>A mail of the table that the player still holds.</summary>
public sealed class MailSaveBaseData
{
    public int Id;
    public bool IsAlreadyGetReward;
    public bool IsAlreadyRead;
}
