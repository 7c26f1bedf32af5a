namespace Cinderline.Ui.Languages;

/// <summary>Gives a fixed label its text in the player's language and keeps it current. Templates add it with text="key".</summary>
public sealed class TextMulitLanguageStatic : Component
{
    private readonly SerialDisposable subscription = new();
    private object?[] figures = [];

    public bool IsStatic { get; set; } = true;

    [AddedBy("table")]
    public LanguageConfigTypeEnum configTypeEnum { get; set; }

    /// <summary>When empty, the text that the label was given is the key.</summary>
    [AddedBy("text")]
    public string curTxtKey { get; set; } = "";

    public void InitWhenGetInPool()
    {
        if (Node.Get<Label>() is not { } staticTxt)
        {
            Log.Error($"该物体 {Node.Name} 没有挂载 Text 组件");
            return;
        }

        curTxtKey = curTxtKey == "" ? staticTxt.Text : curTxtKey;
        staticTxt.Text = Text();
        subscription.Disposable = LanguageChanged.Subscribe(_ => staticTxt.Text = Text());
    }

    /// <summary>
    /// Fills the text's {0}, {1} with figures whose home is the code or a table, so that the text never restates them; kept
    /// after a change of language.
    /// </summary>
    public void Fill(params object?[] values)
    {
        figures = values;
        Node.Require<Label>().Text = Text();
    }

    /// <summary>Shows another key's text from now on, also after a change of language.</summary>
    public void ShowKey(string key)
    {
        curTxtKey = key;
        Node.Require<Label>().Text = Text();
    }

    private string Text() => figures.Length == 0 ? Tr(curTxtKey, configTypeEnum) : TrFormat(configTypeEnum, curTxtKey, figures);

    protected override void OnCreate()
    {
        if (!IsStatic)
        {
            return;
        }

        Lifetime.Add(subscription);
        TrainLauncher.WhenServiceExists<MulitLanguageService>(this, InitWhenGetInPool);
    }
}
