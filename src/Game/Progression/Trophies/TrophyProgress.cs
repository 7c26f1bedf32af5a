namespace Cinderline.Progression.Trophies;

/// <summary>How far one condition of a trophy has got.</summary>
public sealed class TrophyProgress
{
    public string ConditionID = "";
    public bool IsComplet;
    public double progress;
}
