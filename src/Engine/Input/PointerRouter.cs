namespace Cinderline.Engine.Input;

/// <summary>Keeps the pointer's state and turns its movements into presses, clicks, drags and wheel turns on the UI.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press travels, in screen units, before it is a drag.</summary>
    public const float DragThreshold = 20;

    /// <summary>
    /// How soon after a tap a press at the same place, on something that the tap has put there, is the tap's second half rather
    /// than a tap of its own: too soon for the player to have seen what came.
    /// </summary>
    public const double SettleSeconds = 0.3;

    private readonly HitTester hits = new();
    private Gesture? gesture;
    private bool? isOverUi;

    /// <summary>The last tap on the UI: when it let go, where, and what it was made on.</summary>
    private (double At, Vector2 Position, Node Target)? lastTap;

    /// <summary>What the press under way was made on, and whether it follows a tap too soon to click (see <see cref="SettleSeconds"/>).</summary>
    private (Node? Target, bool FollowsOn) press;

    internal Vector2 Position { get; private set; }

    internal Vector2 PressPosition { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Held { get; private set; }

    internal bool Released { get; private set; }

    internal float Wheel { get; private set; }

    internal bool IsOverUi => isOverUi ??= HitTest(Position) is not null;

    private PointerEvent Current => new(Position, PressPosition);

    /// <summary>The topmost UI node that catches the pointer at a screen point.</summary>
    public Node? HitTest(Vector2 screenPoint) => hits.Topmost(screenPoint);

    /// <summary>The node whose handlers a tap at a screen point would reach: the one that is hit, or a parent of it.</summary>
    public Node? TapTarget(Vector2 screenPoint) => Handlers.PressTarget(HitTest(screenPoint));

    /// <summary>
    /// Whether a tap at a screen point now would click what it reaches: not too soon after a tap there on something else, nor on a
    /// control that is settling (see <see cref="SettleSeconds"/>).
    /// </summary>
    public bool WouldClick(Vector2 screenPoint) =>
        TapTarget(screenPoint) is var target && !FollowsOn(target, screenPoint) && target?.Get<Control>()?.IsSettled != false;

    internal void BeginFrame()
    {
        Pressed = false;
        Released = false;
        Wheel = 0;
        isOverUi = null;
    }

    internal void Move(Vector2 position) => Position = position;

    internal void Down(Vector2 position)
    {
        Cancel();
        Position = position;
        PressPosition = position;
        Pressed = true;
        Held = true;
        Released = false;

        var hit = HitTest(position);
        var target = Handlers.PressTarget(hit);
        isOverUi = hit is not null;
        var keys = PerGame.Get<KeyRouter>();
        if (keys.Focus is { } focus && focus.Node != target)
        {
            keys.Focus = null;
        }

        gesture = hit is null ? null : new Gesture(hit, target, hits);
        press = (target, FollowsOn(target, position));
        gesture?.Begin(Current);
    }

    internal void Up(Vector2 position)
    {
        Position = position;
        isOverUi = HitTest(position) is not null;
        Follow();
        if (gesture is not null && (press.FollowsOn ? lastTap?.Target : press.Target) is { } tapped)
        {
            lastTap = (Time.SinceStart, position, tapped);
        }

        LetGo(mayClick: !press.FollowsOn);
    }

    /// <summary>
    /// Whether a press comes so soon after a tap, where the tap was, on something else than the tap was made on, that it is the
    /// second half of a double tap reaching what the first half put in place of the button, as a level-up button that takes the
    /// place of the unlock button it replaces. Such a press does not click, nor does one that follows it as soon.
    /// </summary>
    private bool FollowsOn(Node? target, Vector2 position) =>
        lastTap is { } tap
        && Time.SinceStart - tap.At < SettleSeconds
        && Vector2.Distance(tap.Position, position) < DragThreshold
        && tap.Target != target;

    internal void Cancel() => LetGo(mayClick: false);

    internal void Turn(Vector2 position, float steps)
    {
        Position = position;
        if (Handlers.Nearest<IWheelHandler>(HitTest(position), static _ => true) is { } handler)
        {
            ((IWheelHandler)handler).OnWheel(steps);
        }
        else
        {
            Wheel += steps;
        }
    }

    /// <summary>Brings a press that is under way up to date with the pointer and the scene.</summary>
    internal void Follow() => gesture?.Follow(Current);

    private void LetGo(bool mayClick)
    {
        Released |= Held;
        Held = false;
        var ending = gesture;
        gesture = null;
        ending?.End(Current, mayClick);
    }
}
