namespace Cinderline.Ui.Windowing;

/// <summary>What a window knows: its opener's arguments and any state that outlasts one opening. It lives as long as the view.</summary>
public abstract class WindowLogic
{
    /// <summary>Runs first at every opening, before the opener gets the logic and before the view enters.</summary>
    public virtual void OnLogicEnter()
    {
    }

    /// <summary>Runs at every closing, before the view exits.</summary>
    public virtual void OnLogicExit()
    {
    }
}
