namespace Cinderline.Growth.Buffs;

/// <summary>A pooled icon of a buff; its owner sets the picture.</summary>
[Needs(typeof(Image))]
public sealed class BuffItem : Component, IPoolable
{
    public bool IsInPool { get; set; }

    public Image Image => Node.Require<Image>();

    public void OnActive() => Node.SetActive(true);

    public void OnRecycled() => Node.SetActive(false);
}
