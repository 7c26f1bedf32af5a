namespace Cinderline.Minigames.Wheels.Windows;

/// <summary>Passes the events of a wheel's clips on to the window that started the spin.</summary>
public sealed class TurntableAnimEvent : Component
{
    /// <summary>Slot 0 sits this far counter-clockwise of the pointer.</summary>
    private const float FirstSlotDegrees = 45;

    public Callback? _startCallback { get; set; }

    public Callback? _endCallback { get; set; }

    public Callback? _extraCallback_0 { get; set; }

    public Callback? _extraCallback_1 { get; set; }

    /// <summary>The node that holds the wheel and its glow. The clip turns the wheel by whole turns; this decides where it stops.</summary>
    public Node Pivot { get; set; } = null!;

    public void StopOn(int slot, int slots) => _startCallback = () => Pivot.Rotation = -360f / slots * slot - FirstSlotDegrees;

    public void StartRotate() => _startCallback?.Invoke();

    public void EndRotate() => _endCallback?.Invoke();

    public void ExtraCallBack_0() => _extraCallback_0?.Invoke();

    public void ExtraCallBack_1() => _extraCallback_1?.Invoke();
}
