namespace Cinderline.Engine.Ui;

/// <summary>Every click on a button or toggle of one game, just before the control's own listeners hear of it.</summary>
public sealed class ControlClicks
{
    private readonly Subject<Control> all = new();

    public Observable<Control> All => all;

    internal void Announce(Control control) => all.OnNext(control);
}
