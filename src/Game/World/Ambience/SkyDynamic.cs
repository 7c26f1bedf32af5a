namespace Cinderline.World.Ambience;

/// <summary>The sky behind the landscape, with the far landmark that two regions have. It fills the view at any zoom.</summary>
public sealed class SkyDynamic : Component, ILateUpdatable
{
    /// <summary>Skies are drawn in screen units, a hundred to the world's one.</summary>
    private const float DrawnHalfHeight = 9.6f;

    private SpriteView skySprite = null!;
    private SpriteView staticMapSprite = null!;

    public eRegionType curRegion { get; private set; }

    public void Init() => SetSkySprite(Player.CurrentRegion);

    public void SetSkySprite(eRegionType region)
    {
        curRegion = region == eRegionType.Count ? eRegionType.Map1_Suburbs : region;
        skySprite.Sprite = Picture($"{curRegion}_bg");
        staticMapSprite.Sprite = Picture($"{curRegion}_Static");
        staticMapSprite.SetActive(staticMapSprite.Sprite is not null);
    }

    void ILateUpdatable.LateUpdate()
    {
        if (FixedTrainCameraController.Instance?.fixedCamera is { } camera)
        {
            Node.LocalScale = new(new Vector2(camera.HalfHeight / DrawnHalfHeight), 1);
        }
    }

    protected override void OnCreate()
    {
        skySprite = Node.Require<SpriteView>();
        staticMapSprite = Node.Require<SpriteView>("SkyDynamic/StaticMapSprite");
    }

    private static Sprite? Picture(string key) => ResManager.Inst.Has<Sprite>(key) ? Icon(key) : null;
}
