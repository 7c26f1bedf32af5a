namespace Cinderline.World.Ambience;

/// <summary>Now and then sends a creature across the landscape.</summary>
public sealed class MapEcologyContorller : Component
{
    public void Init(BackGroupManager backGroupManager)
    {
        // TODO
    }
}
