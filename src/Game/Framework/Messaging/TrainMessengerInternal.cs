namespace Cinderline.Framework.Messaging;

/// <summary>One game's table of listeners, with the checks that every form of <see cref="TrainMessenger"/> shares.</summary>
public sealed class TrainMessengerInternal
{
    public const MessengerMode DEFAULT_MODE = MessengerMode.DONT_REQUIRE_LISTENER;

    private readonly Dictionary<string, Delegate> eventTable = [];

    public void Add(string name, Delegate handler, bool replace)
    {
        if (replace || !eventTable.TryGetValue(name, out var listener))
        {
            if (replace && GameProcess.Current.Host.Strict && eventTable.TryGetValue(name, out var earlier) && Unhooks(handler, earlier))
            {
                Log.Exception(new ListenerException($"A listener in {Describe(handler)} replaces one in {Describe(earlier)} on {name}. " +
                    "To hear it both, add the second with isclear: false; to hand it over, remove the first."));
            }

            eventTable[name] = handler;
            return;
        }

        if (listener.GetType() != handler.GetType())
        {
            throw new InvalidCastException($"{name} already has a listener of another signature.");
        }

        eventTable[name] = Delegate.Combine(listener, handler);
    }

    public void Remove(string name, Delegate handler)
    {
        if (!eventTable.TryGetValue(name, out var listener))
        {
            throw new ListenerException($"删除 {name} 的监听器，但是并没有该监听者.");
        }

        if (listener.GetType() != handler.GetType())
        {
            throw new ListenerException($"删除监听器 {name}. 需要删除的监听器 {listener.GetType().Name} 和该类型的监听器  {handler.GetType().Name} 不是同一个");
        }

        if (Delegate.Remove(listener, handler) is { } rest)
        {
            eventTable[name] = rest;
        }
        else
        {
            eventTable.Remove(name);
        }
    }

    /// <summary>
    /// Whether a handler would silently unhook another that still lives: one of another method, or the same method of another
    /// component. The same method, as a window opened again or a service started anew registers it, takes over from its earlier self.
    /// </summary>
    private static bool Unhooks(Delegate handler, Delegate earlier) => Array.Exists(earlier.GetInvocationList(), old =>
        old.Target is not Component { IsDestroyed: true }
        && (old.Method != handler.Method || (old.Target is Component && !ReferenceEquals(old.Target, handler.Target))));

    private static string Describe(Delegate handler) => $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}";

    public void RemoveAllListener(string name) => eventTable.Remove(name);

    public void RemoveAllListener() => eventTable.Clear();

    /// <summary>The handlers that a broadcast of this signature reaches.</summary>
    public LiveHandlers<TCallback> HandlersOf<TCallback>(string name, MessengerMode mode, bool onlyLogMismatch = false)
        where TCallback : Delegate
    {
        if (!eventTable.TryGetValue(name, out var listener))
        {
            return mode == MessengerMode.REQUIRE_LISTENER
                ? throw new BroadcastException($"发送消息 {name} 但是没有该消息的监听者。该消息需要监听者，若不需要请使用 MessengerMode.DONT_REQUIRE_LISTENER.")
                : new(null);
        }

        if (listener is TCallback matching)
        {
            return new(matching);
        }

        if (!onlyLogMismatch)
        {
            throw new BroadcastException($"发送消息 {name} 但是这个消息已经存在不同的参数列表.");
        }

        // The player's game only logs it; in development and under test it is a fault, as a listener that unhooks another is.
        if (GameProcess.Current.Host.Strict)
        {
            Log.Exception(new BroadcastException($"No Listenner: {name} has a listener of {listener.GetType().Name}, not {typeof(TCallback).Name}."));
        }
        else
        {
            Log.Error("No Listenner: " + name);
        }

        return new(null);
    }

    /// <summary>A removal found no listener, or one of another signature.</summary>
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>A broadcast found a listener of another signature, or none where one was required.</summary>
    public sealed class BroadcastException(string message) : Exception(message);
}
