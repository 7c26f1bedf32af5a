namespace Cinderline.Engine.Input;

/// <summary>Sends keys and text to the field that has the focus, and keeps the state of the keys for everyone else.</summary>
internal sealed class KeyRouter
{
    public HashSet<Key> Pressed { get; } = [];

    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Released { get; } = [];

    public ITextReceiver? Focus
    {
        get;
        set
        {
            var previous = field;
            if (previous == value)
            {
                return;
            }

            field = value;
            previous?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    public void Down(Key key)
    {
        if (Focus is not null)
        {
            Focus.OnKey(key);
        }
        else if (Held.Add(key))
        {
            Pressed.Add(key);
        }
    }

    public void Up(Key key)
    {
        if (Held.Remove(key))
        {
            Released.Add(key);
        }
    }
}
