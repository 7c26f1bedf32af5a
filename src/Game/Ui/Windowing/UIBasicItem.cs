namespace Cinderline.Ui.Windowing;

/// <summary>A component below a window's view. If it is active when the view enters, it enters and exits with it.</summary>
public abstract class UIBasicItem : Component, ItemMono
{
    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }
}
