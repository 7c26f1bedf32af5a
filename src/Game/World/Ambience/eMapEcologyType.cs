namespace Cinderline.World.Ambience;

/// <summary>Whether a creature crosses the fixed camera's view or the world.</summary>
public enum eMapEcologyType
{
    Fixed,
    Dynamic,
}
