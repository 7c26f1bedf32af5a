namespace Cinderline.Events.Ranking;

/// <summary>A simulated opponent as it is written in the table.</summary>
public sealed class RankAIBaseConfig
{
    public int ID;

    /// <summary>Minutes after the opening at which the opponent joins.</summary>
    public long AppearTime;

    public double StartFame;
    public double AccelNum;
    public double AccelPower;
    public double EndNum;
    public int EndPower;

    public RankAIConfig ToRankRow() => new()
    {
        ID = ID,
        AppearTime = AppearTime * TimeSpan.SecondsPerMinute,
        StartFame = StartFame,
        AccelNum = AccelNum,
        AccelPower = AccelPower,
        EndNum = EndNum * Math.Pow(10, EndPower),
    };
}
