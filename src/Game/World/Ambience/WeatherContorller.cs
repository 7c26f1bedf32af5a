namespace Cinderline.World.Ambience;

/// <summary>Brings and ends each region's weather.</summary>
public sealed class WeatherContorller : Component
{
    public static WeatherContorller? Instance => PerGame.Find<WeatherContorller>();

    public void Init(BackGroupManager backGroupManager)
    {
        // TODO
    }

    public void ChangeRegionUpdate(eRegionType region)
    {
        // TODO
    }

    protected override void OnCreate() => PerGame.Set(this);
}
