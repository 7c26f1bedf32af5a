/*
 * Gives typed, static forms of adding, removing and broadcasting to one TrainMessengerInternal,
 * which keeps a single delegate for each name. Each form passes its own Callback type along and
 * the table compares it with the stored one, so listener and broadcaster must agree on it exactly.
 * A broadcast looks the delegate up once, then calls its live handlers within the caller's own
 * call, in the order they were added.
 */
namespace Cinderline.Framework.Messaging;

/// <summary>
/// The message bus. A broadcast calls the listener of its name at once; a new listener replaces the earlier one unless told otherwise.
/// A component listens with one of its own methods, so that the bus can tell when it has been destroyed.
/// </summary>
public static class TrainMessenger
{
    private const MessengerMode DefaultMode = TrainMessengerInternal.DEFAULT_MODE;

    private static TrainMessengerInternal Table => PerGame.Get<TrainMessengerInternal>();

    /// <summary>
    /// With isclear false the handler joins those already there, and a listener of another
    /// signature causes an InvalidCastException. With true the signature may change, as the old
    /// delegate is overwritten.
    /// </summary>
    public static void AddListener(string eventType, Callback handler, bool isclear = true) =>
        Table.Add(eventType, handler, isclear);

    public static void AddListener<T>(string eventType, Callback<T> handler, bool isclear = true) =>
        Table.Add(eventType, handler, isclear);

    public static void AddListener<T, U>(string eventType, Callback<T, U> handler, bool isclear = true) =>
        Table.Add(eventType, handler, isclear);

    public static void AddListener<T, U, V>(string eventType, Callback<T, U, V> handler, bool isclear = true) =>
        Table.Add(eventType, handler, isclear);

    public static void AddListener<T, U, V, Y>(string eventType, Callback<T, U, V, Y> handler, bool isclear = true) =>
        Table.Add(eventType, handler, isclear);

    public static void AddListenerByOne<T>(string eventType, Callback<T> handler) => AddListener(eventType, handler);

    /// <summary>
    /// Throws when the name has no listener or one of another signature; a handler missing from a
    /// matching list changes nothing.
    /// </summary>
    public static void RemoveListener(string eventType, Callback handler) => Table.Remove(eventType, handler);

    public static void RemoveListener<T>(string eventType, Callback<T> handler) => Table.Remove(eventType, handler);

    public static void RemoveListener<T, U>(string eventType, Callback<T, U> handler) => Table.Remove(eventType, handler);

    public static void RemoveListener<T, U, V>(string eventType, Callback<T, U, V> handler) => Table.Remove(eventType, handler);

    public static void RemoveListener<T, U, V, Y>(string eventType, Callback<T, U, V, Y> handler) => Table.Remove(eventType, handler);

    public static void RemoveAllListener(string eventType) => Table.RemoveAllListener(eventType);

    public static void Broadcast(string eventType, MessengerMode mode = DefaultMode)
    {
        // Delegates are immutable, so a handler that adds or removes listeners affects the next
        // broadcast, not this walk. An exception from a handler ends it.
        foreach (var handler in Table.HandlersOf<Callback>(eventType, mode))
        {
            handler();
        }
    }

    public static void Broadcast<T>(string eventType, T arg1, MessengerMode mode = DefaultMode)
    {
        // The argument's compile-time type picks the signature: broadcasting 1 looks for a
        // Callback of int and throws on one of float.
        foreach (var handler in Table.HandlersOf<Callback<T>>(eventType, mode))
        {
            handler(arg1);
        }
    }

    public static void Broadcast<T, U>(string eventType, T arg1, U arg2, MessengerMode mode = DefaultMode)
    {
        // Only this form logs a listener of another signature and calls nobody; the others throw.
        foreach (var handler in Table.HandlersOf<Callback<T, U>>(eventType, mode, onlyLogMismatch: true))
        {
            handler(arg1, arg2);
        }
    }

    public static void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3, MessengerMode mode = DefaultMode)
    {
        foreach (var handler in Table.HandlersOf<Callback<T, U, V>>(eventType, mode))
        {
            handler(arg1, arg2, arg3);
        }
    }

    public static void Broadcast<T, U, V, Y>(string eventType, T arg1, U arg2, V arg3, Y arg4, MessengerMode mode = DefaultMode)
    {
        foreach (var handler in Table.HandlersOf<Callback<T, U, V, Y>>(eventType, mode))
        {
            handler(arg1, arg2, arg3, arg4);
        }
    }
}
