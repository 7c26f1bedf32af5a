namespace Cinderline.World.Ambience;

/// <summary>One kind of creature, and how and where it crosses the view.</summary>
public sealed class MapEcologyConfig
{
    public const string Folder = "MapEcologyConfigs";

    public string name = "";
    public bool enableConfig = true;

    /// <summary>Sent as soon as the world starts.</summary>
    public bool activeOnAwake;

    public eMapEcologyType ecologyType;

    /// <summary>The key of its puppet.</summary>
    public string relatedKey = "";

    public float customizeY;
    public string sortingLayer = "Sky";
    public int orderInLayer;
    public bool isActiveToAllMap;
    public List<int> activeMaps = [];
    public float itemSize = 1;
    public bool forwadIsRandom;
    public bool forwadToRight;

    /// <summary>It runs along with the train and falls behind by the difference in speed.</summary>
    public bool useDynamicSpeed;

    public float customizeSpeed = 1;

    /// <summary>It faces against the way that it crosses the view, as something does that the train overtakes.</summary>
    public bool objectIsForward;

    public bool enableTouch;

    public bool LivesIn(eRegionType region) => enableConfig && relatedKey != "" && (isActiveToAllMap || activeMaps.Contains((int)region));
}
