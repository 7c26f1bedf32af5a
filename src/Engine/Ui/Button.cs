namespace Cinderline.Engine.Ui;

/// <summary>An image that can be clicked.</summary>
public sealed class Button : Control
{
    private readonly Subject<Unit> clicked = new();

    public Observable<Unit> Clicked => clicked;

    /// <summary>Calls back on every click, until the result is disposed or the button is destroyed.</summary>
    public IDisposable OnClick(Action action) => clicked.Subscribe(action, static (_, call) => call());

    protected override void OnClicked() => clicked.OnNext(Unit.Default);

    protected override void OnDestroy() => clicked.OnCompleted();
}
