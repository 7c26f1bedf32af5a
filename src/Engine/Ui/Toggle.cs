namespace Cinderline.Engine.Ui;

/// <summary>A switch. Below a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public sealed class Toggle : Control
{
    private readonly Subject<bool> changed = new();
    private bool state;

    public bool IsOn
    {
        get => state;
        set => Set(value, notify: true);
    }

    /// <summary>Every change, whether by a tap or by code.</summary>
    public Observable<bool> Changed => changed;

    /// <summary>Shown only while the toggle is on.</summary>
    [TemplateName("on")]
    public Node? OnNode { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    [TemplateName("off")]
    public Node? OffNode { get; set; }

    /// <summary>The nearest group among the parents.</summary>
    public ToggleGroup? Group => Node.Parent?.GetInParent<ToggleGroup>();

    public void SetWithoutNotice(bool isOn) => Set(isOn, notify: false);

    protected override void OnClicked() => IsOn = !IsOn || Group is { AllowNone: false };

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    protected override void OnDestroy() => changed.OnCompleted();

    internal void Set(bool isOn, bool notify)
    {
        if (state == isOn)
        {
            return;
        }

        state = isOn;
        Show();
        if (isOn)
        {
            Group?.SwitchOffAllBut(this, notify);
        }

        // A listener of another toggle may already have changed the choice again.
        if (notify && state == isOn)
        {
            changed.OnNext(isOn);
        }
    }

    private void Show()
    {
        OnNode?.SetActive(state);
        OffNode?.SetActive(!state);
    }
}
