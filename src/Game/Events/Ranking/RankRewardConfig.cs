namespace Cinderline.Events.Ranking;

/// <summary>The reward for a band of ranks.</summary>
public sealed class RankRewardConfig
{
    public int ID;
    public int StartPostion;

    /// <summary>The band's last rank; negative when it has no end.</summary>
    [Signed] public int EndPostion;

    /// <summary>"chest", whose kind <see cref="Parameter"/> names, or "crystal".</summary>
    public string Type = "";

    public string Parameter = "";
    public int Count;

    public bool Covers(int rank) => StartPostion <= rank && (EndPostion < 0 || rank <= EndPostion);
}
