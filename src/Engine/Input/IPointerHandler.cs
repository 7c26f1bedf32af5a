namespace Cinderline.Engine.Input;

/// <summary>
/// Hears presses on its node and on the children that have no handler of their own. A tap is down, up, click, exit;
/// a press that slides off, or turns into a parent's drag, has its exit before its up and no click.
/// </summary>
public interface IPointerHandler
{
    /// <summary>False passes presses on to the parents.</summary>
    bool TakesPresses => true;

    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    void OnPointerClick(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}
