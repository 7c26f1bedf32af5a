namespace Cinderline.World.Landscape;

/// <summary>Scrolls the tiled sprite on its node: running water, lava, drifting mist.</summary>
public sealed class MainTextureOffset : Component, IUpdatable
{
    /// <summary>Tiles a second.</summary>
    public Vector2 velocity = new(3, 2);

    /// <summary>Makes the vertical speed swing back and forth.</summary>
    public bool sinVelocityY;

    private SpriteView view = null!;

    void IUpdatable.Update()
    {
        var time = Time.SinceStart;
        var rise = sinVelocityY ? Math.Sin(time) * velocity.Y : velocity.Y;
        view.TileOffset = new((float)(velocity.X * time % 1), (float)(rise * time % 1));
    }

    protected override void OnCreate() => view = Node.Require<SpriteView>();
}
