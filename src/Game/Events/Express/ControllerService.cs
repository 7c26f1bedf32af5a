/*
 * Samples the pointer once a frame and turns it into press lengths, gaps between presses and hits
 * under the cursor. DoTouch must run first, since DoMouse and DoRay work from the flags and
 * position it sets. The queries return a pointer's index or -1, which TryGetRayHit accepts as "no
 * hit", so one can feed the other.
 */
namespace Cinderline.Events.Express;

/// <summary>Times the presses of the pointer and keeps what lies under it. The desktop has one pointer; the second stays idle.</summary>
public sealed class ControllerService : BasicGameService
{
    private const int Pointers = 2;
    private const float LongPressSeconds = 0.5f;
    private const float DoubleClickSeconds = 0.3f;

    private readonly List<Vector2> _touch = [];
    private readonly bool[] _mouseDown = new bool[Pointers];
    private readonly bool[] _mouse = new bool[Pointers];
    private readonly bool[] _mouseUp = new bool[Pointers];
    private readonly float[] _mouseLong = new float[Pointers];
    /// <summary>
    /// Time since the last press ended; it stands still during a press, so at the release it still
    /// tells the gap before that press.
    /// </summary>
    private readonly float[] _mouseFree = new float[Pointers];
    private readonly List<Node>?[] _rayUi = new List<Node>?[Pointers];
    private readonly List<BoxCollider>?[] _rayObj = new List<BoxCollider>?[Pointers];

    public bool[] _isShortClick { get; } = new bool[Pointers];

    public static int IndexOf(bool[] need, bool element) => Array.IndexOf(need, element);

    public override void OnStart() => Subscriptions.On(Every.Frame, () =>
    {
        DoTouch();
        for (var i = 0; i < Pointers; i++)
        {
            DoMouse(i);
            DoRay(i);
        }
    });

    public int GetMouseDown() => IndexOf(_mouseDown, true);

    public int GetMouseUp() => IndexOf(_mouseUp, true);

    /// <summary>
    /// The release frame still holds the press length, because DoMouse clears it on the first free
    /// frame after that.
    /// </summary>
    public int GetMouseUpShortDown() => First(i => _mouseUp[i] && _mouseLong[i] < LongPressSeconds);

    /// <summary>
    /// Stays true for the rest of a long press, its release frame included, rather than for a
    /// single frame.
    /// </summary>
    public int GetMouseLongDown() => First(i => _mouseLong[i] > LongPressSeconds);

    /// <summary>
    /// Judged at the release of the second press: a gap of 0.2 seconds before it counts, one of 0.4
    /// does not.
    /// </summary>
    public int GetMouseDoubleClick() => First(i => _mouseUp[i] && _mouseFree[i] < DoubleClickSeconds);

    public List<BoxCollider>? GetRayHit(int i) => _rayObj[i];

    public List<Node>? GetUiRay(int i) => _rayUi[i];

    public bool TryGetRayHit(int layer, int index, out BoxCollider? hit) => TryGetRayHit(node => node.Layer == layer, index, out hit);

    public bool TryGetRayHit(string name, int index, out BoxCollider? hit) => TryGetRayHit(node => node.Name == name, index, out hit);

    private static int First(Func<int, bool> matches) => Enumerable.Range(0, Pointers).FirstOrDefault(matches, -1);

    private bool TryGetRayHit(Func<Node, bool> matches, int index, out BoxCollider? hit)
    {
        hit = index < 0 ? null : _rayObj[index]?.Find(collider => matches(collider.Node));
        return hit is not null;
    }

    /// <summary>The pointer stands in for the first touch of the screen while it is down.</summary>
    private void DoTouch()
    {
        _touch.Clear();
        (_mouseDown[0], _mouse[0], _mouseUp[0]) = (Pointer.Pressed, Pointer.Held, Pointer.Released);
        // The release frame counts too, so that DoRay can still look under the point where the
        // pointer was let go.
        if (_mouse[0] || _mouseUp[0])
        {
            _touch.Add(Pointer.Position);
        }
    }

    private void DoMouse(int i)
    {
        if (_mouse[i] || _mouseUp[i])
        {
            _mouseLong[i] += Time.Delta;
            _isShortClick[i] = _mouseLong[i] < LongPressSeconds;
            return;
        }

        // A press length other than zero marks the first free frame after a press and restarts the
        // gap at zero; later free frames add to it. The length must therefore be cleared after
        // this line, not before.
        _mouseFree[i] = _mouseLong[i] == 0 ? _mouseFree[i] + Time.Delta : 0;
        _mouseLong[i] = 0;
        _isShortClick[i] = _mouseFree[i] < DoubleClickSeconds;
    }

    private void DoRay(int i)
    {
        // Without a press or a main camera the last hits stay in place, so readers should pair
        // them with the button queries.
        if ((_mouse[i] || _mouseUp[i]) && i < _touch.Count && Camera.Main is { } camera)
        {
            _rayUi[i] = GameProcess.Current.Get<PointerRouter>().HitTest(_touch[i]) is { } control ? [control] : [];
            _rayObj[i] = Ray.Through(camera, _touch[i]).CastAll();
        }
    }
}
