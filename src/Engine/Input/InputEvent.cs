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

/// <summary>One thing the player did, waiting for its frame; <see cref="At"/> is the game's time of the first frame that saw it.</summary>
internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Steps = 0, Key Key = Key.None, string Text = "", double At = double.NaN);
