namespace Cinderline.World.Ambience;

/// <summary>The sky behind the landscape.</summary>
public sealed class SkyDynamic : Component
{
    public void Init()
    {
        // TODO
    }

    public void SetSkySprite(eRegionType region)
    {
        // TODO
    }
}
