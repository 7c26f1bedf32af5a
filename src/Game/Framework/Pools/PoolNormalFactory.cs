namespace Cinderline.Framework.Pools;

/// <summary>Loads a template and makes instances of it under a pool's root. Requests wait, in order, for the template.</summary>
public sealed class PoolNormalFactory : IObjectFactory<IPoolable>
{
    private readonly Queue<Callback> waiting = new();
    private readonly Node _rootTrans;
    private Template? template;

    public PoolNormalFactory(GetCusAdressEnum.Entries key, Node root)
    {
        _rootTrans = root;
        ResManager.Inst.LoadTemplate(key, OnLoaded, () => ResManager.StopLoading(key.ToString()));
    }

    public AssetHandle? handle { get; set; }

    /// <summary>Called, in place of the waiting requests, when the template turns out to have no pooled component.</summary>
    public Callback? Unusable { get; init; }

    public void Create(Callback<IPoolable> finish) => WhenLoaded(() => finish(Instantiate()));

    public void CreateArray(int count, Callback<IPoolable[]> finish) =>
        WhenLoaded(() => finish([.. Enumerable.Range(0, count).Select(_ => Instantiate())]));

    private void OnLoaded(Template loaded, AssetHandle loadedHandle)
    {
        handle = loadedHandle;
        if (!loaded.RootHas<IPoolable>())
        {
            Log.Warning($"The template {loaded.Key} has no pooled component on its root.");
            Unusable?.Invoke();
            return;
        }

        template = loaded;
        while (waiting.TryDequeue(out var request))
        {
            request();
        }
    }

    private void WhenLoaded(Callback request)
    {
        if (template is null)
        {
            waiting.Enqueue(request);
        }
        else
        {
            request();
        }
    }

    private IPoolable Instantiate()
    {
        var instance = template!.Instantiate(_rootTrans);
        instance.OutOfSight = true;
        instance.LocalPosition = Vector3.Zero;
        instance.Rect?.AnchoredPosition = Vector2.Zero;
        return instance.Require<IPoolable>();
    }
}
