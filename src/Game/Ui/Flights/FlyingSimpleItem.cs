namespace Cinderline.Ui.Flights;

/// <summary>The bare icon that flies to a counter.</summary>
[Needs(typeof(Image))]
public sealed class FlyingSimpleItem : Component, IPoolable
{
    public bool IsInPool { get; set; }

    public void UpdateInfo(Sprite? picture) => Node.Require<Image>().Sprite = picture;
}
