namespace Cinderline.Events.Contest;

/// <summary>How the score of one contest opponent grows with the minutes.</summary>
public sealed class MGAIDataConfig
{
    public int ID;
    public float StartScore;
    public float GrowPower;
    public float GrowMulti;
    public float EndScore;

    public float ScoreAt(long minutes) => Math.Min(EndScore, StartScore + GrowMulti * MathF.Pow(minutes, GrowPower));
}
