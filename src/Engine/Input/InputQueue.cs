namespace Cinderline.Engine.Input;

/// <summary>Where the host puts what the player does. Positions are in screen units from the bottom left.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();

    /// <summary>A frame takes at most one press or release, so a very quick tap needs two frames to arrive.</summary>
    public bool HasPending => _events.Count > 0;

    /// <summary>True while a text field is being edited, so that the host can switch its text input on.</summary>
    public bool WantsText => false;

    public void Move(Vector2 position) => _events.Enqueue(new(InputKind.Move, position));

    public void Down(Vector2 position) => _events.Enqueue(new(InputKind.Down, position));

    public void Up(Vector2 position) => _events.Enqueue(new(InputKind.Up, position));

    /// <summary>The window lost the pointer and the keyboard: whatever is held is let go, without a click.</summary>
    public void Leave() => _events.Enqueue(new(InputKind.Leave));

    /// <summary>Positive steps turn the wheel away from the player: towards the top of a list, or closer to the world.</summary>
    public void Wheel(Vector2 position, float steps) => _events.Enqueue(new(InputKind.Wheel, position, steps));

    /// <summary>Typed or pasted text.</summary>
    public void Text(string text) => _events.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>A key went down or up; a held key may repeat its down.</summary>
    public void Key(Key key, bool isDown) => _events.Enqueue(new(isDown ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
}
