namespace Cinderline.Events.Contest;

/// <summary>One row of the contest's ranking. While it stands for the player it keeps its opponent's name and score.</summary>
public sealed class MakeGoldAIData
{
    public int rank;
    public string aiName = "";
    public string playerName = "";
    public bool isPlayer;

    /// <summary>The opponent's score.</summary>
    public float fraction;

    public float playerFraction;
}
