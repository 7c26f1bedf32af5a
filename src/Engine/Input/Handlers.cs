namespace Cinderline.Engine.Input;

/// <summary>Finds and calls the components that a pointer event bubbles up to.</summary>
internal static class Handlers
{
    /// <summary>The first willing handler on a node or above it.</summary>
    public static Component? Nearest<T>(Node? from, Func<T, bool> isWilling)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsRunning: true } component && isWilling(handler))
                {
                    return component;
                }
            }
        }

        return null;
    }

    public static Node? PressTarget(Node? hit) => Nearest<IPointerHandler>(hit, static handler => handler.TakesPresses)?.Node;

    /// <summary>Whether a handler of the node has made the press under way a hold, which ends without a click.</summary>
    public static bool AnyHolds(Node? target)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is IPointerHandler { TakesPresses: true, HoldsPress: true } and Component { Enabled: true, IsDestroyed: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Reaches the handlers of a hidden node too, so that a press always gets its end.</summary>
    public static void Send(Node? target, PointerEvent pointer, Action<IPointerHandler, PointerEvent> notice)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is IPointerHandler { TakesPresses: true } handler and Component { Enabled: true, IsDestroyed: false })
            {
                Log.Guard((notice, handler, pointer), static call => call.notice(call.handler, call.pointer));
            }
        }
    }
}
