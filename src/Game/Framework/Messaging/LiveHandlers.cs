namespace Cinderline.Framework.Messaging;

/// <summary>Walks a listener's handlers in the order they were added, passing over those of destroyed components.</summary>
public struct LiveHandlers<TCallback>(TCallback? listener) where TCallback : Delegate
{
    private Delegate.InvocationListEnumerator<TCallback> handlers = Delegate.EnumerateInvocationList(listener);

    public TCallback Current => handlers.Current;

    public readonly LiveHandlers<TCallback> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (handlers.MoveNext())
        {
            if (handlers.Current.Target is not Component { IsDestroyed: true })
            {
                return true;
            }
        }

        return false;
    }
}
