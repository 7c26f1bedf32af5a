using System.Globalization;

namespace Cinderline.Engine.Ui;

/// <summary>A box to type into. A tap gives it the keyboard; a tap elsewhere, Escape or Enter takes it away.</summary>
[Needs(typeof(Image))]
public sealed class InputField : Component, IPointerHandler, ITextReceiver
{
    private const string CaretMark = "|";

    private readonly Subject<string> changed = new();
    private readonly Subject<bool> focusChanged = new();
    private string typed = "";
    private int caret;

    [TemplateName("value")]
    public string Text
    {
        get => typed;
        set => Replace(0, typed.Length, value);
    }

    /// <summary>Shows the text; by default the child "Text".</summary>
    public Label? TextLabel { get; set; }

    /// <summary>Shown while the field is empty; by default the child "Placeholder".</summary>
    public Label? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Enter starts a new line.</summary>
    public bool Multiline { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>Every change of the text, whether typed or set by code.</summary>
    public Observable<string> Changed => changed;

    public Observable<bool> FocusChanged => focusChanged;

    // The caret steps over whole characters as the player sees them, however many code units they take.
    private int Previous => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(typed).Last(start => start < caret);

    private int Next => caret + StringInfo.GetNextTextElementLength(typed, caret);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => PerGame.Get<KeyRouter>().Focus = this;

    void ITextReceiver.OnText(string text) =>
        Replace(caret, caret, string.Concat(text.Where(c => !char.IsControl(c) || (Multiline && c == '\n'))));

    void ITextReceiver.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, Next, "");
                break;
            case Key.Enter when Multiline:
                Replace(caret, caret, "\n");
                break;
            case Key.Enter or Key.Escape:
                Blur();
                break;
            default:
                caret = key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, Key.End => typed.Length, _ => caret };
                Show();
                break;
        }
    }

    void ITextReceiver.OnFocusChanged(bool isFocused)
    {
        IsFocused = isFocused;
        caret = typed.Length;
        Show();
        focusChanged.OnNext(isFocused);
    }

    protected internal override void Bind()
    {
        TextLabel ??= Node.Find("Text")?.Get<Label>();
        Placeholder ??= Node.Find("Placeholder")?.Get<Label>();
        TextLabel?.RichText = false;
        Show();
    }

    protected override void OnDisable() => Blur();

    protected override void OnDestroy()
    {
        changed.OnCompleted();
        focusChanged.OnCompleted();
    }

    private void Blur()
    {
        if (IsFocused)
        {
            PerGame.Get<KeyRouter>().Focus = null;
        }
    }

    private void Replace(int from, int to, string insert)
    {
        var room = Math.Max(0, CharacterLimit - typed.Length + to - from);
        if (CharacterLimit > 0 && insert.Length > room)
        {
            insert = insert[..(char.IsLowSurrogate(insert[room]) && room > 0 ? room - 1 : room)];
        }

        var previous = typed;
        typed = string.Concat(typed.AsSpan(0, from), insert, typed.AsSpan(to));
        caret = from + insert.Length;
        Show();
        if (typed != previous)
        {
            changed.OnNext(typed);
        }
    }

    private void Show()
    {
        TextLabel?.Text = IsFocused ? typed.Insert(caret, CaretMark) : typed;
        Placeholder?.Enabled = typed.Length == 0;
    }
}
