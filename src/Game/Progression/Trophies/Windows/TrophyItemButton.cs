namespace Cinderline.Progression.Trophies.Windows;

/// <summary>Tells a tap on a trophy from a long press.</summary>
public sealed class TrophyItemButton : Component, IPointerHandler
{
    private IDisposable? timer;

    public string Id { get; set; } = "";

    /// <summary>The seconds after which a press is a long one.</summary>
    public float DelayTime { get; set; } = 0.25f;

    /// <summary>Runs on a long press, with the trophy's id and the button's position.</summary>
    public Action<string, Vector3>? action { get; set; }

    public Action? PointUpAction { get; set; }

    public Action<string>? ClickAction { get; set; }

    public Action? ClickActionHightLight { get; set; }

    public void OnPointerDown(PointerEvent pointer) => timer = Lifetime.After(DelayTime, () => action?.Invoke(Id, Node.Position));

    public void OnPointerUp(PointerEvent pointer)
    {
        timer?.Dispose();
        PointUpAction?.Invoke();
    }

    // A press that has become a scroll is no long press.
    public void OnPointerExit(PointerEvent pointer) => timer?.Dispose();

    public void OnPointerClick(PointerEvent pointer)
    {
        ClickAction?.Invoke(Id);
        ClickActionHightLight?.Invoke();
    }
}
