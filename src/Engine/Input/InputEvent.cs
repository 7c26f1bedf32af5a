namespace Cinderline.Engine.Input;

internal enum InputKind
{
    Move,
    Down,
    Up,
    Leave,
    Wheel,
    Text,
    KeyDown,
    KeyUp,
}

/// <summary>One thing the player did, waiting for its frame.</summary>
internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Steps = 0, Key Key = Key.None, string Text = "");
