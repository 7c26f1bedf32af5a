namespace Cinderline.Engine.Ui;

/// <summary>Sizes its own rectangle or places its children, whenever something that it depends on has changed.</summary>
[Needs(typeof(UiRect))]
public abstract class LayoutComponent : Component
{
    private bool isQueued;

    public UiRect Rect => Node.Rect!;

    internal void Invalidate()
    {
        if (!isQueued && IsRunning)
        {
            isQueued = true;
            PerGame.Get<Layouts>().Add(this);
        }
    }

    internal void Rebuild()
    {
        isQueued = false;
        if (IsRunning)
        {
            Arrange();
        }
    }

    protected internal override void OnRectChanged() => Invalidate();

    protected abstract void Arrange();

    protected override void OnEnable() => Invalidate();

    /// <summary>Stores a setting that the layout depends on.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }

    /// <summary>Gives a rectangle a length along one axis (0 is x, 1 is y), whatever its anchors.</summary>
    protected static void Resize(UiRect rect, int axis, float length)
    {
        const float Tolerance = 0.01f;
        var missing = length - rect.Size[axis];
        if (Math.Abs(missing) > Tolerance)
        {
            var delta = rect.SizeDelta;
            delta[axis] += missing;
            rect.SizeDelta = delta;
        }
    }
}
