namespace Cinderline.Framework.Pools;

/// <summary>A store of objects that are handed out and given back.</summary>
public interface IPool<T>
{
    /// <summary>How many objects wait in the pool.</summary>
    int CurCount { get; }

    /// <summary>Each subscription takes one object.</summary>
    Observable<T> AllocateAsyc();

    /// <summary>Returns whether the pool took the object.</summary>
    bool Recycle(T? obj);
}

/// <summary>A capped stack of ready objects, with a factory for when it is empty.</summary>
public abstract class Pool<T>(IObjectFactory<T> factory) : IPool<T>
{
    private const int DefaultCapacity = 5;

    public IObjectFactory<T> Factory { get; } = factory;

    public int CurCount => mCacheStack.Count;

    protected Stack<T> mCacheStack { get; } = new();

    protected int mMaxCapacity { get; set; } = DefaultCapacity;

    /// <summary>The waiting objects, the next to go out first.</summary>
    public T[] GetAllObjArray() => [.. mCacheStack];

    public abstract Observable<T> AllocateAsyc();

    public abstract bool Recycle(T? obj);
}
