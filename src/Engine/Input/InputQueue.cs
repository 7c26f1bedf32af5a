namespace Cinderline.Engine.Input;

/// <summary>Where the host puts what the player does. Positions are in screen units from the bottom left.</summary>
public sealed class InputQueue
{
    /// <summary>How many frames in a row the pointer may wait (see <see cref="HoldsPointer"/>): half a second, after which it goes on.</summary>
    private const int MostFramesHeld = 30;

    private readonly Queue<InputEvent> events = new();

    /// <summary>What each press that has waited would have reached when it was made, in the order of the presses.</summary>
    private readonly Queue<Node?> heldTargets = new();

    private int framesHeld;
    private bool refusing;

    /// <summary>
    /// Whether the pointer's input waits in the queue for now, as while a window that the player has asked for is still loading and
    /// nothing of it is drawn: a press then goes on at once to what it would have reached, and is refused if that has changed
    /// meanwhile, as when the window came over it or replaced the one it was on. A second tap on the button that opened the window
    /// is then not a second press on something that the window covers, and no tap on what the player sees is lost. The pointer
    /// waits at most half a second of frames, however long the wait is asked for.
    /// </summary>
    public Func<bool>? HoldsPointer { get; set; }

    /// <summary>Whether a press that has waited (see <see cref="HoldsPointer"/>) is still in the queue.</summary>
    public bool HasWaitingPress => heldTargets.Count > 0;

    /// <summary>A frame takes at most one press or release, so a very quick tap needs two frames to arrive.</summary>
    public bool HasPending => events.Count > 0;

    /// <summary>True while a text field is being edited, so that the host can switch its text input on.</summary>
    public bool WantsText { get; private set; }

    public void Move(Vector2 position) => events.Enqueue(new(InputKind.Move, position));

    public void Down(Vector2 position) => events.Enqueue(new(InputKind.Down, position));

    public void Up(Vector2 position) => events.Enqueue(new(InputKind.Up, position));

    /// <summary>The window lost the pointer and the keyboard: whatever is held is let go, without a click.</summary>
    public void Leave() => events.Enqueue(new(InputKind.Leave));

    /// <summary>Positive steps turn the wheel away from the player: towards the top of a list, or closer to the world.</summary>
    public void Wheel(Vector2 position, float steps) => events.Enqueue(new(InputKind.Wheel, position, steps));

    /// <summary>Typed or pasted text.</summary>
    public void Text(string text) => events.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>A key went down or up; a held key may repeat its down.</summary>
    public void Key(Key key, bool isDown) => events.Enqueue(new(isDown ? InputKind.KeyDown : InputKind.KeyUp, Key: key));

    /// <summary>Hands this frame's share of the events to the game.</summary>
    internal void Deliver()
    {
        var pointer = PerGame.Get<PointerRouter>();
        var keys = PerGame.Get<KeyRouter>();
        pointer.BeginFrame();
        keys.BeginFrame();

        framesHeld = HoldsPointer?.Invoke() == true ? framesHeld + 1 : 0;
        var holds = framesHeld is > 0 and <= MostFramesHeld;
        if (holds)
        {
            NoteHeldPresses(pointer);
        }

        // Stopping at a press or a release lets code that polls see each of them, at the place where it happened.
        while (!pointer.Pressed && !pointer.Released && events.TryPeek(out var next) && !(holds && IsPointer(next.Kind)))
        {
            events.Dequeue();
            if (!Refuses(next, pointer))
            {
                Dispatch(next, pointer, keys);
            }
        }

        pointer.Follow();
        WantsText = keys.Focus is not null;
    }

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
    /// else than when it was made.
    /// </summary>
    private bool Refuses(in InputEvent input, PointerRouter pointer)
    {
        if (input.Kind == InputKind.Down && heldTargets.TryDequeue(out var target))
        {
            refusing = pointer.TapTarget(input.Position) != target;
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
