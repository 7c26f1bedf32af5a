namespace Cinderline.Progression.Tutorial.Windows;

/// <summary>The overlay's pointer, which stands just off a step's target.</summary>
public sealed class GuideFinger(Image finger)
{
    /// <summary>From the target's middle to the pointer's tip, in the interface camera's units.</summary>
    private const float Gap = 0.4f;

    private const float Scale = 0.8f;

    public void Hide() => finger.SetActive(false);

    public void SetFingerPos(string stepKey, FingerDirection direction, Vector2 offset = default)
    {
        finger.SetActive(true);
        if (Service<PlayerGuideService>().CircleMaskRectDic.GetValueOrDefault(stepKey) is not { Node.IsDestroyed: false } target)
        {
            Log.Warning($"手指的指定位置没有 {stepKey}这个key");
            return;
        }

        var dy = direction switch
        {
            FingerDirection.up => -Gap,
            FingerDirection.down => Gap,
            _ => offset.Y,
        };
        SetFingerPos(target.Node.Position, direction, offset with { Y = dy });
    }

    public void SetFingerPos(Vector3 point, FingerDirection direction, Vector2 offset)
    {
        finger.SetActive(true);
        finger.Node.Position = point + new Vector3(offset, 0);
        SetFingerDir(direction);
    }

    // Every sprite is drawn pointing down, with its light on the side that ends up on top.
    private void SetFingerDir(FingerDirection direction)
    {
        finger.Sprite = Icon($"GuideArrow_{direction}");
        finger.Node.LocalScale = new(Scale);
        finger.Node.Rotation = direction switch
        {
            FingerDirection.up => 180,
            FingerDirection.left => -90,
            FingerDirection.right => 90,
            _ => 0,
        };
    }
}

/// <summary>The way the pointer points; each member ends the key of its sprite.</summary>
public enum FingerDirection
{
    up,
    down,
    left,
    right,
}
