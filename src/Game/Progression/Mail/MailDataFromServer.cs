namespace Cinderline.Progression.Mail;

/// <summary>A mail in the list. Its flags are those it arrived with; <see cref="MailSaveData"/> has the ones that count.</summary>
public sealed class MailDataFromServer
{
    public int Id;
    public string Title = "";
    public string Excontent = "";
    public string Content = "";
    public bool IsLink;
    public string LinkAddress = "";
    public List<RewardDateEmail> RewardArray = [];
    public bool IsAlreadyGetReward;
    public bool IsAlreadyRead;
    public bool IsAlreadyDelete;
    public bool isLocalMail;

    public bool MailHaveReward => RewardArray.Exists(reward => reward.RewardNum > 0);
}
