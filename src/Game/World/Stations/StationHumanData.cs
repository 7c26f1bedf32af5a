namespace Cinderline.World.Stations;

/// <summary>Who stands on the current platform, and where they may walk.</summary>
public sealed class StationHumanData
{
    public int HumanCount;
    public List<string> HumanTypes = [];
    public List<int> HumanSkins = [];
    public float posYMin;
    public float posYMax;
    public float boundsL;
    public float boundsR;
}
