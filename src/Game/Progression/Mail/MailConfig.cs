namespace Cinderline.Progression.Mail;

/// <summary>A mail that ships with the game. Its texts are language keys.</summary>
public sealed class MailConfig
{
    public int Id;
    public string Title = "";

    /// <summary>"Diamond", "TimeJump", or "ScoringGuide" for a link without a reward.</summary>
    public string RewardType = "";

    /// <summary>The one-line summary in the list.</summary>
    public string Excontent = "";

    public string Content = "";
    public int RewardNum;
    public string LinkAddress = "";
}
