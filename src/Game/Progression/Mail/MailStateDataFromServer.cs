namespace Cinderline.Progression.Mail;

/// <summary>What the player has done with a mail.</summary>
public sealed class MailStateDataFromServer
{
    public int Id;
    public bool IsAlreadyGetReward;
    public bool IsAlreadyRead;
    public bool IsAlreadyDelete;
}
