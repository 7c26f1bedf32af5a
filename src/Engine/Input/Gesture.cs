/*
 * Carries one press from pointer down to release for two receivers: the target that hears presses,
 * and a drag handler sought from the hit node upwards. Begin opens the press, Follow tracks it and
 * End closes both sides. Once the target loses the press it is set to null and hears nothing more,
 * while a drag can go on without it.
 */
namespace Cinderline.Engine.Input;

/// <summary>One press on the UI, from down to up, on the node that was hit and the target that takes its presses.</summary>
internal sealed class Gesture(Node hit, Node? target, HitTester hits)
{
    private Node? target = target;
    private Component? dragged;
    private bool isOverTarget = true;
    private bool hasTravelled;

    /// <summary>
    /// A handler whose node was destroyed during the drag reads as null, so the remaining drag
    /// calls are skipped.
    /// </summary>
    private IDragHandler? Dragged => dragged is { Node.IsDestroyed: false } ? (IDragHandler)dragged : null;

    public void Begin(PointerEvent pointer)
    {
        (Handlers.Nearest<IDragHandler>(hit, static handler => handler.TakesDrags) as IDragHandler)?.OnGrab();
        Handlers.Send(target, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Follow(PointerEvent pointer)
    {
        // The flag stays set for the rest of the press, so a drag is sought only once, even if the
        // pointer returns to where it began.
        if (!hasTravelled && pointer.Travel.Length() >= PointerRouter.DragThreshold)
        {
            hasTravelled = true;
            StartDrag(pointer);
        }

        // Ending the drag before OnDrag keeps a hidden handler from getting another step.
        if (dragged is { Node.ActiveInHierarchy: false })
        {
            EndDrag(pointer);
        }

        Dragged?.OnDrag(pointer);
        FollowTarget(pointer);
    }

    public void End(PointerEvent pointer, bool mayClick)
    {
        if (mayClick && isOverTarget && !Handlers.AnyHolds(target))
        {
            Handlers.Send(target, pointer, static (handler, e) => handler.OnPointerUp(e));
            Handlers.Send(target, pointer, static (handler, e) => handler.OnPointerClick(e));
            Exit(pointer);
        }
        else
        {
            Abandon(pointer);
        }

        EndDrag(pointer);
    }

    private void FollowTarget(PointerEvent pointer)
    {
        if (target is null)
        {
            return;
        }

        if (!target.ActiveInHierarchy)
        {
            Abandon(pointer);
        }
        // A button that sinks away from under a resting pointer is still being pressed.
        else if (Handlers.PressTarget(hits.Topmost(pointer.Position, hasTravelled ? null : hit)) == target)
        {
            // Sliding back on makes a click possible again, and a later slide off sends another
            // exit.
            isOverTarget = true;
        }
        else
        {
            Exit(pointer);
        }
    }

    private void StartDrag(PointerEvent pointer)
    {
        dragged = Handlers.Nearest<IDragHandler>(hit, handler => handler.TakesDrags && handler.Prefers(pointer.Travel))
            ?? Handlers.Nearest<IDragHandler>(hit, static handler => handler.TakesDrags);
        // A drag on the target's own node leaves the press alive, so its release may still click;
        // a drag elsewhere takes the press away.
        if (dragged is not null && dragged.Node != target)
        {
            Abandon(pointer);
        }

        Dragged?.OnDragStart(pointer);
    }

    private void EndDrag(PointerEvent pointer)
    {
        Dragged?.OnDragEnd(pointer);
        dragged = null;
    }

    private void Exit(PointerEvent pointer)
    {
        // Keeps further frames spent outside the target from repeating the exit.
        if (isOverTarget)
        {
            isOverTarget = false;
            Handlers.Send(target, pointer, static (handler, e) => handler.OnPointerExit(e));
        }
    }

    private void Abandon(PointerEvent pointer)
    {
        Exit(pointer);
        Handlers.Send(target, pointer, static (handler, e) => handler.OnPointerUp(e));
        // Cleared last, because both notices above still need the target.
        target = null;
    }
}
