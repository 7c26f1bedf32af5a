namespace Cinderline.Ui.Languages;

/// <summary>Gives a fixed label its text in the player's language and keeps it current. Templates add it with text="key".</summary>
public sealed class TextMulitLanguageStatic : Component
{
    private readonly SerialDisposable subscription = new();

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
        staticTxt.Text = Tr(curTxtKey, configTypeEnum);
        subscription.Disposable = LanguageChanged.Subscribe(_ => staticTxt.Text = Tr(curTxtKey, configTypeEnum));
    }

    /// <summary>Shows another key's text from now on, also after a change of language.</summary>
    public void ShowKey(string key)
    {
        curTxtKey = key;
        Node.Require<Label>().Text = Tr(key, configTypeEnum);
    }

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
