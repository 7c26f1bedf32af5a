namespace Cinderline.Economy.StationBuilding;

/// <summary>The place of one building, named after it. It holds a model for each level, and a building site for none.</summary>
public sealed class StationPlot : Component
{
    public StationBuildType Type => Enum.Parse<StationBuildType>(Node.Name);

    public bool IsBuilt { get; private set; }

    /// <summary>The sprite key of a building at a level; one that is not built yet is shown as it will first be.</summary>
    public static string PictureOf(StationBuildType type, int level) => $"{type}_{Math.Max(1, level)}";

    public void Show(int level)
    {
        IsBuilt = level > 0;
        Node.Require("floorLock").SetActive(!IsBuilt);
        Node.Require("floor").SetActive(IsBuilt);
        foreach (var model in Node.Children.Where(child => child.Name.StartsWith("lv_", StringComparison.Ordinal)))
        {
            model.SetActive(model.Name == $"lv_{level}");
        }
    }
}
