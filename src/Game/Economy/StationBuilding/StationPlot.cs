using System.Globalization;

namespace Cinderline.Economy.StationBuilding;

/// <summary>
/// The place of one building, named after it. It shows the model of the level that stands, and a building site for none: the
/// models of the other levels are not named by the scene, so that opening the station reads only the drawings it shows.
/// </summary>
public sealed class StationPlot : Component
{
    private SpriteView building = null!;
    private Node site = null!;
    private Node floor = null!;

    public StationBuildType Type { get; private set; }

    public bool IsBuilt { get; private set; }

    /// <summary>The sprite key of a building at a level; one that is not built yet is shown as it will first be.</summary>
    /// <remarks>The name is not formatted in place, which would compile a generic formatter for the enum at run time.</remarks>
    public static string PictureOf(StationBuildType type, int level) => string.Concat(type.ToString(), "_", Math.Max(1, level).ToString(CultureInfo.InvariantCulture));

    public void Show(int level)
    {
        IsBuilt = level > 0;
        site.SetActive(!IsBuilt);
        floor.SetActive(IsBuilt);
        if (IsBuilt)
        {
            building.Sprite = Icon(PictureOf(Type, level));
        }

        building.SetActive(IsBuilt);
    }

    protected override void Bind()
    {
        base.Bind();

        // Not the generic parse, which is compiled at run time on the thread that first calls it: the station's first frame.
        Type = (StationBuildType)Enum.Parse(typeof(StationBuildType), Node.Name);
        building = Node.Require<SpriteView>("Building");
        site = Node.Require("floorLock");
        floor = Node.Require("floor");
    }
}
