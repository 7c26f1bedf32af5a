namespace Cinderline.Ui.Widgets;

/// <summary>A pooled label that shows an amount, rises from its parent's anchor and goes back to its pool.</summary>
[Needs(typeof(UiRect))]
public sealed class DollarText : Component, IPoolable
{
    public const string PoolName = nameof(DollarText);

    private Tween? moveTween;

    /// <summary>The seconds that the rise takes.</summary>
    public float UseTime { get; set; } = 0.8f;

    public float changeY { get; set; } = 100;

    public bool IsInPool { get; set; }

    public void SetDollarTextStr(string targetNum)
    {
        Node.Require<Label>("text").Text = targetNum;
        var rect = Node.Rect!;
        rect.AnchoredPosition = Vector2.Zero;
        moveTween?.Kill();
        moveTween = Tween.To(0, changeY, UseTime, rect.SetRectPosY).OwnedBy(Node)
            .OnComplete(() => ObjectPools.RecycleMono(this, PoolName));
    }
}
