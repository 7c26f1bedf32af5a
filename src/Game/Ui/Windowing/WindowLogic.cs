namespace Cinderline.Ui.Windowing;

/// <summary>What a window knows: its opener's arguments and any state that outlasts one opening. It lives as long as the view.</summary>
public abstract class WindowLogic
{
    /// <summary>Subscriptions of one opening; emptied before every entry and after every exit.</summary>
    protected CompositeDisposable comp { get; } = [];

    /// <summary>Runs first at every opening, before the opener gets the logic and before the view enters.</summary>
    public virtual void OnLogicEnter()
    {
    }

    /// <summary>Runs at every closing, before the view exits.</summary>
    public virtual void OnLogicExit()
    {
    }

    internal void EndSubscriptions() => comp.Clear();
}
