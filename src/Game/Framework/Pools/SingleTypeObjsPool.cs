/*
 * Keeps instances on the base class's stack and moves them between waiting and in use. The
 * constructor sets the cap, then Fill sends new objects through Recycle, the same path that
 * returned ones take. AllocateAsyc pops the stack or, when it is empty, asks the factory, and both
 * ways end in HandOut. The factory may answer later, as PoolNormalFactory does until its template
 * is loaded, so an object can arrive after the subscription call has returned.
 */
namespace Cinderline.Framework.Pools;

/// <summary>The pool of one template's instances.</summary>
public sealed class SingleTypeObjsPool<T> : Pool<T> where T : class, IPoolable
{
    public SingleTypeObjsPool(int maxCount, int initCount, IObjectFactory<T> customFactory, Callback? CreatePoolFinish, bool autoCreate)
        : base(customFactory)
    {
        if (maxCount > 0)
        {
            mMaxCapacity = maxCount;
            // With a maxCount of 10, an initCount of 12 becomes 10; otherwise Recycle would
            // release the two surplus objects as soon as they were made.
            initCount = Math.Min(maxCount, initCount);
        }

        if (autoCreate)
        {
            Fill(initCount, CreatePoolFinish);
        }
        else
        {
            CreatePoolFinish?.Invoke();
        }
    }

    /// <summary>How many objects the pool keeps; 0 or less keeps all. Lowering it releases the surplus.</summary>
    public int MaxCacheCount
    {
        get => mMaxCapacity;
        set
        {
            mMaxCapacity = value;
            while (value > 0 && CurCount > value)
            {
                mCacheStack.Pop().OnRelease();
            }
        }
    }

    /// <summary>The subscriber gets the object before its <see cref="IPoolable.OnActive"/> runs, and so can set it up first.</summary>
    public override Observable<T> AllocateAsyc() => Observable.Create<T>(observer =>
    {
        if (mCacheStack.TryPop(out var cached))
        {
            HandOut(cached, observer);
        }
        else
        {
            Factory.Create(made => HandOut(made, observer));
        }

        return Disposable.Empty;
    });

    public override bool Recycle(T? obj)
    {
        if (obj is null || obj.IsInPool)
        {
            return false;
        }

        if (mMaxCapacity > 0 && CurCount >= mMaxCapacity)
        {
            obj.OnRelease();
            return false;
        }

        // From here a second Recycle of the same object returns false, so it cannot sit on the
        // stack twice and go out to two users.
        obj.IsInPool = true;
        obj.OnRecycled();
        mCacheStack.Push(obj);
        return true;
    }

    private static void HandOut(T obj, Observer<T> observer)
    {
        observer.OnNext(obj);
        obj.IsInPool = false;
        obj.OnActive();
        observer.OnCompleted();
    }

    private void Fill(int count, Callback? filled)
    {
        var made = 0;
        for (var i = 0; i < count; i++)
        {
            Factory.Create(obj =>
            {
                Recycle(obj);
                // Counts finished creations, not loop turns, because the factory may call back
                // after the loop has ended.
                if (++made == count)
                {
                    filled?.Invoke();
                }
            });
        }
    }
}
