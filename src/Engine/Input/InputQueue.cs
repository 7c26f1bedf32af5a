namespace Cinderline.Engine.Input;

/// <summary>Where the host puts what the player does. Positions are in screen units from the bottom left.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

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

        // Stopping at a press or a release lets code that polls see each of them, at the place where it happened.
        while (!pointer.Pressed && !pointer.Released && events.TryDequeue(out var next))
        {
            Dispatch(next, pointer, keys);
        }

        pointer.Follow();
        WantsText = keys.Focus is not null;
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
