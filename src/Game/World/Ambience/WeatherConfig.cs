namespace Cinderline.World.Ambience;

/// <summary>One kind of weather, and the regions that have it.</summary>
public sealed class WeatherConfig
{
    public const string Folder = "WeatherConfigs";

    public string name = "";
    public bool enableConfig = true;

    /// <summary>The keys of templates, of which one is drawn for each spell.</summary>
    public List<string> weatherEffects = [];

    public List<int> activeMaps = [];
    public int lifeTimeMin;
    public int lifeTimeMax;
}
