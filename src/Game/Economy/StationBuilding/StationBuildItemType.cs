namespace Cinderline.Economy.StationBuilding;

/// <summary>The saved state of one building.</summary>
public sealed class StationBuildItemType
{
    public string stationBuildType = "";
    public int buildLv;
    public bool isMaxLv;

    /// <summary>It has been built at least once.</summary>
    public bool isDefault;

    public float likeProductRate;
    public float likeProductTime;

    /// <summary>The build points that its next level costs.</summary>
    public int consumption;
}
