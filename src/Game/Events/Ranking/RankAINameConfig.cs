namespace Cinderline.Events.Ranking;

/// <summary>Pieces that opponents' names are put together from.</summary>
public sealed class RankAINameConfig
{
    public string NameA = "";
    public string NameB = "";
    public string NameC = "";
    public string NameD = "";
}
