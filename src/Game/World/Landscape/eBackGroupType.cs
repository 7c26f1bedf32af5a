namespace Cinderline.World.Landscape;

/// <summary>The parallax layers from front to back; the third is the ground. The names are also asset labels.</summary>
public enum eBackGroupType
{
    Group_I,
    Group_II,
    Group_III,
    Group_IV,
    Group_V,
    Group_VI,
    Group_VII,
}
