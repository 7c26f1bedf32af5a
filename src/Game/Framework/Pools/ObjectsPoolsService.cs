/*
 * Hands out components from named pools and takes them back, with a node for each pool under which
 * returned objects are parented. Taking goes through Allocate, which shows an object before
 * delivering it. Giving back goes through Recycle, which hides the object and leaves it either in
 * its pool or in a queue that PoolCleaning empties by destroying. OnStart creates the startup
 * pools and starts that cleaning, so it has to run first. Two counters compare the pools created
 * with those reported full, and the callback given to OnStart fires once.
 */
namespace Cinderline.Framework.Pools;

/// <summary>Owns every object pool. Loading waits until those of <see cref="StartupPools"/> are full.</summary>
[ResService("ObjectPoolService")]
public sealed class ObjectsPoolsService : IResService, IPoolsService
{
    private static readonly Vector2 OutOfSight = new(5000, 5000);

    /// <summary>
    /// This and PoolRootTrans are keyed by pool name and gain and lose entries together; Recycle
    /// relies on that when it reads the root without a check.
    /// </summary>
    private readonly Dictionary<string, SingleTypeObjsPool<IPoolable>> PoolDic = [];
    private readonly Dictionary<string, Node> PoolRootTrans = [];
    private readonly Queue<Component> MonoDestoryQueue = new();
    private int poolPerLoadingCount;
    private int currentSinglePoolCount;
    private Callback? _finishCB;

    public void OnStart(Callback finishCB)
    {
        _finishCB = finishCB;
        Every.EndOfFrame.Subscribe(_ => PoolCleaning());
        foreach (var plan in StartupPools.All.Where(plan => ResManager.Inst.Has<Template>(plan.Key.ToString())))
        {
            CreatePool(plan, CheckAllSinglePoolFinishCB, autoCreate: true);
        }

        // Covers the case in which no plan has a template: no pool will report, and 0 >= 0 lets
        // loading finish.
        FinishIfAllFull();
    }

    public void CreateNewTypePool<T>(
        GetCusAdressEnum.Entries key, int initCapacity, int maxCapacity, bool isUISuite, bool useNameSetKey,
        Callback? CreatePoolFinish = null, bool autoCreate = true) where T : class, IPoolable =>
        CreatePool(
            new PoolPlan(key, initCapacity, maxCapacity, isUISuite, useNameSetKey ? null : typeof(T).Name),
            CreatePoolFinish + CheckAllSinglePoolFinishCB,
            autoCreate);

    public bool HasPool(string poolName) => PoolDic.ContainsKey(poolName);

    public Observable<T> AllocateMono<T>(string poolName = "") where T : class, IPoolable => AllocateMono<T>(1, poolName);

    /// <summary>Delivers <paramref name="count"/> objects, each when it is ready, and completes after the last.</summary>
    public Observable<T> AllocateMono<T>(int count, string poolName = "") where T : class, IPoolable =>
        Allocate<T>(count, NameFor<T>(poolName));

    /// <summary>Delivers one list, when all <paramref name="count"/> objects are ready.</summary>
    public Observable<List<T>> AllocateMonos<T>(int count, string poolName = "") where T : class, IPoolable =>
        AllocateMono<T>(count, poolName).Chunk(Math.Max(1, count)).Select(objects => objects.ToList());

    public Observable<Component> AllocateMono(string poolName) => Allocate<Component>(1, poolName);

    public void RecycleMono<T>(T? obj, string poolName = "") where T : class, IPoolable => Recycle(obj as Component, NameFor<T>(poolName));

    public void RecycleMono(Component obj, string poolName) => Recycle(obj, poolName);

    /// <summary>Drops a pool and the objects that wait in it. Those that are out stay with their takers.</summary>
    public void RemovePool(string poolName)
    {
        if (!PoolDic.Remove(poolName, out var pool))
        {
            return;
        }

        PoolRootTrans.Remove(poolName);
        foreach (var waiting in pool.GetAllObjArray().OfType<Component>())
        {
            // Leaves the destroying to PoolCleaning: 50 waiting objects take 50 frames, after any
            // already queued.
            MonoDestoryQueue.Enqueue(waiting);
        }

        ResManager.Inst.Release(pool.Factory.handle);
    }

    /// <summary>
    /// Goes by the type argument, not the object's own class: something taken as Coin and given
    /// back as IPoolable would look for a pool named IPoolable.
    /// </summary>
    private static string NameFor<T>(string poolName) => string.IsNullOrEmpty(poolName) ? typeof(T).Name : poolName;

    private static Node CreateRoot(PoolPlan plan)
    {
        var root = new Node(plan.Key + "_pool", plan.InUi ? Win.Manager.uiSuiteTran.mUICanvas.Node : null);
        if (plan.InUi)
        {
            root.Add<UiRect>().AnchoredPosition = OutOfSight;
        }
        else
        {
            root.LocalPosition = new Vector3(OutOfSight, 0);
        }

        return root;
    }

    private void CreatePool(PoolPlan plan, Callback? filled, bool autoCreate)
    {
        if (HasPool(plan.Name))
        {
            throw new ArgumentException($"There is already a pool named {plan.Name}.");
        }

        // Counted before the pool is built, so that one that fills while being built cannot report
        // ahead of its own count. The name check comes earlier still, as a refused pool would
        // never report.
        currentSinglePoolCount++;
        var root = PoolRootTrans[plan.Name] = CreateRoot(plan);
        var factory = new PoolNormalFactory(plan.Key, root) { Unusable = filled };
        PoolDic[plan.Name] = new SingleTypeObjsPool<IPoolable>(plan.Capacity, plan.Initial, factory, filled, autoCreate);
    }

    private SingleTypeObjsPool<IPoolable>? PoolNamed(string poolName)
    {
        if (!PoolDic.TryGetValue(poolName, out var pool))
        {
            Log.Error("=========== 获取失败 该类型没有创建池 =========== 类型 " + poolName);
        }

        return pool;
    }

    private Observable<T> Allocate<T>(int count, string poolName) => Observable.Create<T>(observer =>
    {
        // An unknown name logs an error and gives an empty, completed stream, so the subscriber
        // gets neither an object nor an exception.
        if (PoolNamed(poolName) is not { } pool)
        {
            observer.OnCompleted();
            return Disposable.Empty;
        }

        var delivered = 0;
        for (var i = 0; i < count; i++)
        {
            pool.AllocateAsyc().Subscribe(obj => observer.OnNext((T)InSight(obj, true)), _ =>
            {
                // Counts requests that have ended, in whatever order: with a count of 3, the third
                // end completes the stream.
                if (++delivered == count)
                {
                    observer.OnCompleted();
                }
            });
        }

        return Disposable.Empty;
    });

    private void Recycle(Component? component, string poolName)
    {
        // The caller may pass another component of the same node; the poolable one is then looked
        // up there.
        var obj = component as IPoolable ?? component?.Node.Get<IPoolable>();
        // Null, destroyed and already returned objects are passed over, so giving back twice
        // changes nothing. The queue is checked too: a refused object could otherwise enter a pool
        // that has since gained room, and then be destroyed while it waits there.
        if (PoolNamed(poolName) is not { } pool || obj is not Component { IsDestroyed: false } view
            || obj.IsInPool || MonoDestoryQueue.Contains(view))
        {
            return;
        }

        if (!pool.Recycle(obj))
        {
            MonoDestoryQueue.Enqueue(view);
        }

        // A refused object may wait many frames for its turn, so it goes out of sight as well.
        view.Node.SetParent(PoolRootTrans[poolName]);
        InSight(view, false);
    }

    /// <summary>
    /// Objects wait out of sight, each on its own: a taker may leave what it took below the pool's root and place it in the world.
    /// </summary>
    private static object InSight(object obj, bool seen)
    {
        if (obj is Component view)
        {
            view.Node.OutOfSight = !seen;
        }

        return obj;
    }

    // One a frame, so that giving back many objects at once stalls no frame.
    private void PoolCleaning()
    {
        if (MonoDestoryQueue.TryDequeue(out var oldest))
        {
            oldest.Node.Destroy();
        }
    }

    private void CheckAllSinglePoolFinishCB()
    {
        poolPerLoadingCount++;
        FinishIfAllFull();
    }

    private void FinishIfAllFull()
    {
        if (poolPerLoadingCount >= currentSinglePoolCount && _finishCB is { } finish)
        {
            // Cleared before the call, so that a pool created inside the callback or later cannot
            // start it again.
            _finishCB = null;
            finish();
        }
    }
}
