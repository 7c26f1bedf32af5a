namespace Cinderline.Engine.Runtime;

/// <summary>What a pass of a <see cref="CallList{T}"/> does with each item. A struct, so that the call is made directly.</summary>
public interface ICall<in T>
{
    void Call(T item);
}

/// <summary>Callees in order of arrival. They may join and leave during a pass; one that joins waits for the next pass.</summary>
public sealed class CallList<T> where T : class
{
    private readonly List<T?> items = [];
    private int gaps;
    private int passes;

    public int Count => items.Count - gaps;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items[i], item))
            {
                items[i] = null;
                gaps++;
                return;
            }
        }
    }

    /// <summary>Calls every item; one that throws is logged and the pass goes on.</summary>
    public void Run<TCall>(TCall call) where TCall : struct, ICall<T>
    {
        passes++;
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { } item)
            {
                try
                {
                    call.Call(item);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        if (--passes == 0 && gaps > 0)
        {
            items.RemoveAll(static item => item is null);
            gaps = 0;
        }
    }
}
