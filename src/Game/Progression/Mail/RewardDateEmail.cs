namespace Cinderline.Progression.Mail;

/// <summary>One reward of a mail.</summary>
public sealed class RewardDateEmail
{
    public string RewardType = "";

    /// <summary>The kind's argument: a time jump's minutes, a multiplier's increment, an asset's id or a prop's index.</summary>
    public int RewardContext;

    public int RewardNum;
}
