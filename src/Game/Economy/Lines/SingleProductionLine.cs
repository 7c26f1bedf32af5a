namespace Cinderline.Economy.Lines;

/// <summary>The saved state of one line. Windows and cars hold the live object, never a copy.</summary>
public sealed class SingleProductionLine
{
    public int ID;

    /// <summary>Levels bought with money; prices and the station's caps count only these.</summary>
    public int Level;

    /// <summary>Levels granted by the equipped asset.</summary>
    public int AssetLevel;

    /// <summary>Levels granted by buffs.</summary>
    public int ExtraLevel;

    public int MilestoneTargetLevel;
    [Signed] public int MilestoneTargetDistance;

    /// <summary>The count of completed milestones at which the car reaches its next skin.</summary>
    public int MilestoneMax;

    /// <summary>The count of completed milestones.</summary>
    public int Milestone;

    public int MilestoneSkinLevel;

    /// <summary>Milestones in the current skin step; -1 once the last one is complete.</summary>
    [Signed] public int MilestoneUIMaxLevel;

    public int MilestoneUICurrentLevel;

    /// <summary>The line is unlocked.</summary>
    public bool Active;

    public bool Auto;
    public bool IsSpeedMax;

    /// <summary>A manual cycle is running.</summary>
    public bool IsClicking;

    /// <summary>The length of a cycle in seconds.</summary>
    public float OutTime;

    /// <summary>What a cycle of <paramref name="profit"/> earns in a second: at most the largest amount, however short the cycle.</summary>
    public double PerSecond(double profit) => MathfDouble.Saturate(profit / OutTime);

    /// <summary>Seconds left in the running cycle.</summary>
    public float CurrentOutTime;

    /// <summary>How many levels the next purchase buys, for <see cref="CurrentCost"/>; below one when a milestone is passed.</summary>
    [Signed] public int TargetLevel;

    public double CurrentProfit;
    public double UnlockCost;
    public double OneLevelCost;
    public double NextMilestoneCost;
    public double CurrentCost;

    /// <summary>Money earned and not yet collected.</summary>
    public double CollectionPrice;

    public ETrainType trainType;

    /// <summary>The asset livery on the car; 0 for none.</summary>
    public int skin;

    /// <summary>Cycles completed after the first rebirth, counted up to 11.</summary>
    public int autoIndex;

    /// <summary>The level that profit and milestones count.</summary>
    public int TotalLevel() => Level + ExtraLevel + AssetLevel;

    /// <summary>Aims the line at its first milestone and its first skin step.</summary>
    public void RestartMilestones(int firstMilestoneLevel, int firstSkinStep)
    {
        MilestoneTargetLevel = firstMilestoneLevel;
        MilestoneTargetDistance = firstMilestoneLevel - TotalLevel();
        Milestone = 0;
        MilestoneMax = firstSkinStep;
        MilestoneUIMaxLevel = firstSkinStep;
        MilestoneUICurrentLevel = 0;
        MilestoneSkinLevel = 0;
    }
}
