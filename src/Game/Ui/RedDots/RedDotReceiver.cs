namespace Cinderline.Ui.RedDots;

/// <summary>Shows or hides a dot whenever its key is announced. The dot is the first child, or the node's own picture if it has none.</summary>
public sealed class RedDotReceiver : Component
{
    private readonly SerialDisposable subscription = new();

    [AddedBy("dot")]
    public PointType CurrentType { get; set; }

    public bool IsShowing => Node.Children is [var dot, ..] ? dot.ActiveSelf : Node.Require<Image>().Enabled;

    public void SetPointType(PointType type) => CurrentType = type;

    public void SetActiveForce(bool isOn)
    {
        if (Node.ActiveSelf)
        {
            Show(isOn);
        }
    }

    public void InitWhenGetInPool()
    {
        var dots = Service<RedDotService>();
        subscription.Disposable = dots.RedPointMessage
            .Where(type => type == CurrentType && type != PointType.Empty)
            .Subscribe(type => SetActiveForce(dots.GetRedPointValue(type)));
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
