namespace Cinderline.Ui.Notices;

/// <summary>A notice that plays its clip once and then closes itself; the guide arrows wait while it speaks.</summary>
public abstract class ToastView : UIBasicView
{
    private IDisposable? speaking;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        ShowText();
        Speak();
    }

    /// <summary>
    /// Shows the text that its opener has just chosen, from the start of the clip, as when another notice of this kind is asked for
    /// while this one still shows: the window stays where it is, and the newer notice takes its place rather than being lost.
    /// </summary>
    public void Renew()
    {
        ShowText();
        Speak();
    }

    public void ClosePanel() => Close();

    /// <summary>Writes the text that the opener chose.</summary>
    protected virtual void ShowText()
    {
    }

    private void Speak()
    {
        var tips = Node.GetInChildren<ClipPlayer>()!;
        tips.Play();
        if (speaking is not null)
        {
            comp.Remove(speaking);
        }

        var length = tips.DefaultClip!.Length;
        speaking = new CompositeDisposable(Service<ArrowService>().QuietFor(length), comp.After(length, ClosePanel)).AddTo(comp);
    }
}

/// <summary>The text that a notice's opener chose.</summary>
public abstract class ToastLogic : WindowLogic
{
    public string StrTips { get; private set; } = "";

    public LanguageConfigTypeEnum _typeEnum { get; private set; }

    /// <summary>What fills the text's {0}, {1}: figures whose home is the code or a table.</summary>
    public object?[] Figures { get; private set; } = [];

    public string Text => Figures.Length == 0 ? Tr(StrTips, _typeEnum) : TrFormat(_typeEnum, StrTips, Figures);

    public void SetTips(string key, LanguageConfigTypeEnum table, params object?[] figures) =>
        (StrTips, _typeEnum, Figures) = (key, table, figures);
}
