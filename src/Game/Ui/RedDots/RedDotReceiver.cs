namespace Cinderline.Ui.RedDots;

/// <summary>Shows or hides a dot whenever its key is announced. The dot is the first child, or the node's own picture if it has none.</summary>
public sealed class RedDotReceiver : Component
{
    private readonly SerialDisposable subscription = new();
    private PointType type;
    private bool listens;

    [AddedBy("dot")]
    public PointType CurrentType
    {
        get => type;
        set
        {
            var changed = value != type;
            type = value;
            if (listens && changed)
            {
                InitWhenGetInPool();
            }
        }
    }

    public bool IsShowing => Node.Children is [var dot, ..] ? dot.ActiveSelf : Node.Require<Image>().Enabled;

    public void SetPointType(PointType type) => CurrentType = type;

    public void SetActiveForce(bool isOn)
    {
        if (Node.ActiveSelf)
        {
            Show(isOn);
        }
    }

    /// <summary>Listens to the announcements of its key alone, so that a key announced every frame costs the other dots nothing.</summary>
    public void InitWhenGetInPool()
    {
        var dots = Service<RedDotService>();
        listens = true;
        subscription.Disposable = type == PointType.Empty
            ? null
            : dots.AnnouncedFor(type).Subscribe(key => SetActiveForce(dots.GetRedPointValue(key)));
    }

    // A button that is revealed later has missed what was announced before it was created.
    protected override void OnCreate()
    {
        Lifetime.Add(subscription);
        var dots = TrainGameManager.Inst.GetGameService<RedDotService>();
        Show(dots?.GetRedPointValue(CurrentType) ?? false);
        TrainLauncher.WhenServiceExists<RedDotService>(this, InitWhenGetInPool);
    }

    private void Show(bool isOn)
    {
        if (Node.Children is [var dot, ..])
        {
            dot.SetActive(isOn);
        }
        else
        {
            Node.Require<Image>().Enabled = isOn;
        }
    }
}
