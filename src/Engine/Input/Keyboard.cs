namespace Cinderline.Engine.Input;

/// <summary>The keys as they are in this frame. Keys typed into a text field do not show here.</summary>
public static class Keyboard
{
    /// <summary>Went down in this frame.</summary>
    public static bool Pressed(Key key) => PerGame.Get<KeyRouter>().Pressed.Contains(key);

    public static bool Held(Key key) => PerGame.Get<KeyRouter>().Held.Contains(key);

    /// <summary>Came up in this frame.</summary>
    public static bool Released(Key key) => PerGame.Get<KeyRouter>().Released.Contains(key);
}
