namespace Cinderline.Economy.StationBuilding;

/// <summary>The station's progress.</summary>
public sealed class StationBuildSaveData
{
    public int StationLevel = 1;

    /// <summary>When the station window last opened or closed, in Unix seconds; 0 for never.</summary>
    public long OffTime;

    public bool isBuildUpgrade;

    /// <summary>All the praise ever earned.</summary>
    public int StationBuildPraiseValue;

    /// <summary>The station levels whose skill the player has activated.</summary>
    public List<int> skillActivationValue = [];
}
