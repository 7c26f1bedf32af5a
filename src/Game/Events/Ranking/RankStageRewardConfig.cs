namespace Cinderline.Events.Ranking;

/// <summary>The reward for reaching a score during an event.</summary>
public sealed class RankStageRewardConfig
{
    public int ID;

    /// <summary>"crystal", "timejump", "ticket", "chest" or "asset".</summary>
    public string Type = "";

    /// <summary>The booster's position, the chest's kind or the asset's id.</summary>
    public string Parameter = "";

    public int Count;

    /// <summary>The score needed. The table multiplies <see cref="ConditionPow"/> into it.</summary>
    public double Condition;

    public int ConditionPow;
}
