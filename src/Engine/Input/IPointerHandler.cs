namespace Cinderline.Engine.Input;

/// <summary>
/// Hears presses on its node and on the children that have no handler of their own. A tap is down, up, click, exit;
/// a press that slides off, turns into a parent's drag, or was made a hold by one of its handlers has its exit before its up
/// and no click.
/// </summary>
public interface IPointerHandler
{
    /// <summary>False passes presses on to the parents.</summary>
    bool TakesPresses => true;

    /// <summary>True once the handler has made the press under way its own (a hold that repeats): its release clicks nothing.</summary>
    bool HoldsPress => false;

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
