namespace Cinderline.Engine.Input;

/// <summary>Where the host puts what the player does. Positions are in screen units from the bottom left.</summary>
public sealed class InputQueue
{
    /// <summary>How many frames in a row the pointer may wait (see <see cref="HoldsPointer"/>): half a second, after which it goes on.</summary>
    private const int MostFramesHeld = 30;

    /// <summary>In the order made; those before <see cref="stamped"/> carry the time of the first frame that saw them.</summary>
    private readonly List<InputEvent> events = [];

    /// <summary>What each press that has waited would have reached when it was made, in the order of the presses.</summary>
    private readonly Queue<Node?> heldTargets = new();

    private int stamped;
    private int framesHeld;
    private bool refusing;

    /// <summary>How much later than made the press under way has been handed on: its moves and its release keep that distance.</summary>
    private double pressLate;

    /// <summary>
    /// Whether the pointer's input waits in the queue for now, as while a window that the player has asked for is still loading and
    /// nothing of it is drawn: a press then goes on at once to what it would have reached, and is refused if that has changed
    /// meanwhile, as when the window came over it or replaced the one it was on. A second tap on the button that opened the window
    /// is then not a second press on something that the window covers, and no tap on what the player sees is lost. The pointer
    /// waits at most half a second of frames, however long the wait is asked for. Only new presses wait: the moves and the release
    /// of a press handed on before go on as they come, so a drag under way neither stops nor jumps; and the keys go past them.
    /// </summary>
    public Func<bool>? HoldsPointer { get; set; }

    /// <summary>Whether a press that has waited (see <see cref="HoldsPointer"/>) is still in the queue.</summary>
    public bool HasWaitingPress => heldTargets.Count > 0;

    /// <summary>A frame takes at most one press or release, so a very quick tap needs two frames to arrive.</summary>
    public bool HasPending => events.Count > 0;

    /// <summary>True while a text field is being edited, so that the host can switch its text input on.</summary>
    public bool WantsText { get; private set; }

    public void Move(Vector2 position) => events.Add(new(InputKind.Move, position));

    public void Down(Vector2 position) => events.Add(new(InputKind.Down, position));

    public void Up(Vector2 position) => events.Add(new(InputKind.Up, position));

    /// <summary>The window lost the pointer and the keyboard: whatever is held is let go, without a click.</summary>
    public void Leave() => events.Add(new(InputKind.Leave));

    /// <summary>Positive steps turn the wheel away from the player: towards the top of a list, or closer to the world.</summary>
    public void Wheel(Vector2 position, float steps) => events.Add(new(InputKind.Wheel, position, steps));

    /// <summary>Typed or pasted text.</summary>
    public void Text(string text) => events.Add(new(InputKind.Text, Text: text));

    /// <summary>A key went down or up; a held key may repeat its down.</summary>
    public void Key(Key key, bool isDown) => events.Add(new(isDown ? InputKind.KeyDown : InputKind.KeyUp, Key: key));

    /// <summary>
    /// Hands this frame's share of the events to the game, in the order made. The pointer stops at a press or a release, so that code
    /// that polls sees each of them at the place where it happened, and at a new press while it waits (see <see cref="HoldsPointer"/>);
    /// a press that has waited is followed by its moves and its release as far apart as they were made, so that a hold stays a hold
    /// and a drag keeps its pace. What follows a stop waits behind it, except a key while no text field has the focus: a key of
    /// the game does not depend on where the pointer is, and typed text and keys stay in their order for the field a tap may focus.
    /// </summary>
    internal void Deliver()
    {
        var pointer = PerGame.Get<PointerRouter>();
        var keys = PerGame.Get<KeyRouter>();
        pointer.BeginFrame();
        keys.BeginFrame();
        var now = Time.SinceStart;
        for (; stamped < events.Count; stamped++)
        {
            events[stamped] = events[stamped] with { At = now };
        }

        framesHeld = HoldsPointer?.Invoke() == true ? framesHeld + 1 : 0;
        var holds = framesHeld is > 0 and <= MostFramesHeld;
        if (holds)
        {
            NoteHeldPresses(pointer);
        }

        var stopped = false;
        for (var i = 0; i < events.Count;)
        {
            var next = events[i];
            var goesPast = IsKey(next.Kind) && keys.Focus is null;
            if ((stopped && !goesPast) || (IsPointer(next.Kind) && StopsAt(next, pointer, holds, now)))
            {
                stopped = true;
                i++;
                continue;
            }

            events.RemoveAt(i);
            stamped--;
            if (!Refuses(next, pointer, now))
            {
                Dispatch(next, pointer, keys);
            }
        }

        pointer.Follow();
        WantsText = keys.Focus is not null;
    }

    /// <summary>
    /// Whether the pointer goes no further in this frame: after a press or a release; at a new press, or a move or turn between
    /// presses, while it waits; and at a move or release of a press handed on late, until as long after the press as it was made.
    /// </summary>
    private bool StopsAt(in InputEvent input, PointerRouter pointer, bool holds, double now) =>
        pointer.Pressed || pointer.Released || (pointer.Held ? input.At + pressLate > now : holds && !refusing);

    private static bool IsKey(InputKind kind) => kind is InputKind.KeyDown or InputKind.KeyUp;

    private static bool IsPointer(InputKind kind) => kind is InputKind.Move or InputKind.Down or InputKind.Up or InputKind.Leave or InputKind.Wheel;

    /// <summary>Notes what each press that waits would reach now, as the player sees it, unless it has been noted already.</summary>
    private void NoteHeldPresses(PointerRouter pointer)
    {
        var presses = 0;
        foreach (var waiting in events)
        {
            if (waiting.Kind == InputKind.Down && ++presses > heldTargets.Count)
            {
                heldTargets.Enqueue(pointer.TapTarget(waiting.Position));
            }
        }
    }

    /// <summary>
    /// Whether a press that waited, with what follows it up to its release, goes no further because it would now reach something
    /// else than when it was made. A press that waited and goes on keeps how late it is for what follows it.
    /// </summary>
    private bool Refuses(in InputEvent input, PointerRouter pointer, double now)
    {
        if (input.Kind == InputKind.Down)
        {
            var waited = heldTargets.TryDequeue(out var target);
            refusing = waited && pointer.TapTarget(input.Position) != target;
            pressLate = waited ? now - input.At : 0;
        }

        var refused = refusing && IsPointer(input.Kind);
        refusing &= input.Kind is not (InputKind.Up or InputKind.Leave);
        return refused;
    }

    private static void Dispatch(InputEvent input, PointerRouter pointer, KeyRouter keys)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                pointer.Move(input.Position);
                break;
            case InputKind.Down:
                pointer.Down(input.Position);
                break;
            case InputKind.Up:
                pointer.Up(input.Position);
                break;
            case InputKind.Leave:
                pointer.Cancel();
                keys.Held.Clear();
                break;
            case InputKind.Wheel:
                pointer.Turn(input.Position, input.Steps);
                break;
            case InputKind.Text:
                keys.Focus?.OnText(input.Text);
                break;
            case InputKind.KeyDown:
                keys.Down(input.Key);
                break;
            case InputKind.KeyUp:
                keys.Up(input.Key);
                break;
        }
    }
}
