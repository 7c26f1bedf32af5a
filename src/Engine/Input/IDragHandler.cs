namespace Cinderline.Engine.Input;

/// <summary>Follows drags that start on its node or on a child.</summary>
public interface IDragHandler
{
    bool TakesDrags => true;

    /// <summary>Among nested handlers, the innermost that prefers the direction gets the drag; failing that, the innermost.</summary>
    bool Prefers(Vector2 travel) => true;

    /// <summary>The pointer went down; it may or may not become a drag.</summary>
    void OnGrab()
    {
    }

    void OnDragStart(PointerEvent pointer)
    {
    }

    /// <summary>Called on every frame of the drag, also when the pointer rests.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
