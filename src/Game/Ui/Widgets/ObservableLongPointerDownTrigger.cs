namespace Cinderline.Ui.Widgets;

/// <summary>
/// Turns holding a button into a stream of repeats. Call <see cref="Init"/> before subscribing. A press that has repeated
/// ends without the button's click: the release ends the hold and adds no step of its own.
/// </summary>
public sealed class ObservableLongPointerDownTrigger : Component, IPointerHandler
{
    private IDisposable? everyFrame;
    private float raiseTime;
    private float sinceRepeat;
    private bool isDown;
    private bool hasRepeated;

    /// <summary>The seconds of holding before the first repeat.</summary>
    public float IntervalSecond { get; set; } = 1;

    /// <summary>The seconds between repeats.</summary>
    public float MinSecond { get; set; } = 0.1f;

    /// <summary>Replace it to drop the earlier subscribers.</summary>
    public Subject<Unit> onLongPointerDown { get; set; } = new();

    public void Init()
    {
        everyFrame?.Dispose();
        everyFrame = Every.Frame.Subscribe(_ => Step());
    }

    /// <summary>Stops the repeats until the next press.</summary>
    public void ResetState()
    {
        isDown = false;
        raiseTime = 0;
        sinceRepeat = 0;
    }

    bool IPointerHandler.HoldsPress => hasRepeated;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => (isDown, hasRepeated) = (true, false);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => ResetState();

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => ResetState();

    protected override void OnDestroy()
    {
        ResetState();
        everyFrame?.Dispose();
        if (!onLongPointerDown.IsDisposed)
        {
            onLongPointerDown.OnCompleted();
        }
    }

    private void Step()
    {
        if (!isDown)
        {
            return;
        }

        raiseTime += Time.Delta;
        sinceRepeat += Time.Delta;
        if (raiseTime >= IntervalSecond && sinceRepeat >= MinSecond)
        {
            sinceRepeat = 0;
            hasRepeated = true;
            onLongPointerDown.OnNext(Unit.Default);
        }
    }
}
