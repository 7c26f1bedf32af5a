namespace Cinderline.Ui.Notices;

/// <summary>A notice that plays its clip once and then closes itself; the guide arrows wait while it speaks.</summary>
public abstract class ToastView : UIBasicView
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var tips = Node.GetInChildren<ClipPlayer>()!;
        tips.Play();
        comp.Add(Service<ArrowService>().QuietFor(tips.DefaultClip!.Length));
        comp.After(tips.DefaultClip!.Length, ClosePanel);
    }

    public void ClosePanel() => Close();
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
