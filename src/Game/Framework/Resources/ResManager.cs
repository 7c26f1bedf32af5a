using Entries = Cinderline.Framework.Resources.GetCusAdressEnum.Entries;
using Labels = Cinderline.Framework.Resources.GetCusAdressEnum.Labels;

namespace Cinderline.Framework.Resources;

/// <summary>The door to the game's assets, and the keeper of the resource services. Whoever is given a handle releases it.</summary>
public sealed class ResManager : ManagerBasic<ResManager, ResServiceAttribute>
{
    private readonly Dictionary<Type, IResService> allServers = [];
    private readonly TrackedInstances instances = new();

    private static AssetLoader Loader => GameProcess.Current.Assets;

    public static string GetEnumStr(Entries key) => key.ToString();

    public static string GetEnumStr(GetCusAdressEnum.DynamicSprite key) => key.ToString();

    /// <summary>Tells the player which asset the game cannot do without, and stops it with the save untouched.</summary>
    public static void StopLoading(string assetKey) => PerGame.Require<IPlayerAlerts>().Tell(Alert.LoadFailed, assetKey);

    /// <summary>Subscribing creates and starts the resource services; each reports once, when it is ready.</summary>
    public override Observable<ExecutionStatus> BroadcastingStation() => Observable.Create<ExecutionStatus>(observer =>
    {
        foreach (var classData in GetAllClassDatas())
        {
            var service = allServers[classData.Type] = Construct<IResService>(classData);
            service.Init();
            service.OnStart(() => observer.OnNext(CreateExecutionStatus(classData.Type, hasFinish: true)));
        }

        return Disposable.Empty;
    });

    /// <exception cref="KeyNotFoundException">No service of this class is running.</exception>
    public T GetGameServer<T>() where T : class, IResService => (T)allServers[typeof(T)];

    public bool Has<T>(string address) where T : class => GameProcess.Current.Content.Has<T>(address);

    /// <summary>A sprite at once. One that was not preloaded is made ready when it is first drawn.</summary>
    public Sprite GetSprite(string address) => GameProcess.Current.Content.Get<Sprite>(address);

    public void LoadAssetAsync<T>(string address, Callback<T, AssetHandle>? success, Callback? fail = null) where T : class =>
        Loader.Load<T>(address, (asset, handle) => success?.Invoke(asset, handle), Failure(address, fail));

    /// <summary>
    /// Loads an asset that is shown in part, such as a room of which one stage is drawn at a time. It is handed over without waiting
    /// for its drawings, which start to be read on other threads and are otherwise read where they are first drawn.
    /// </summary>
    public void LoadAssetAtHand<T>(string address, Callback<T, AssetHandle>? success, Callback? fail = null) where T : class =>
        Loader.LoadBatchAtHand<T>([address], (assets, handle) => success?.Invoke(assets[0], handle), Failure(address, fail));

    public void LoadAssetAsync<T>(Entries key, Callback<T, AssetHandle>? success, Callback? fail = null) where T : class =>
        LoadAssetAsync(GetEnumStr(key), success, fail);

    public void LoadAssetAsync<T>(GetCusAdressEnum.DynamicSprite key, Callback<T, AssetHandle>? success, Callback? fail = null)
        where T : class => LoadAssetAsync(GetEnumStr(key), success, fail);

    public void LoadTemplate(Entries key, Callback<Template, AssetHandle>? success, Callback? fail = null) =>
        LoadAssetAsync(key, success, fail);

    public void LoadTextAsset(Entries key, Callback<TextAsset, AssetHandle>? success, Callback? fail = null) =>
        LoadAssetAsync(key, success, fail);

    public void LoadSprite(string address, Callback<Sprite, AssetHandle>? success, Callback? fail = null) =>
        LoadAssetAsync(address, success, fail);

    public void LoadSprite(Entries key, Callback<Sprite, AssetHandle>? success, Callback? fail = null) =>
        LoadAssetAsync(key, success, fail);

    public void LoadSprite(GetCusAdressEnum.DynamicSprite key, Callback<Sprite, AssetHandle>? success, Callback? fail = null) =>
        LoadAssetAsync(key, success, fail);

    public void LoadAudioClip(string address, Callback<AudioClip, AssetHandle>? success, Callback? fail = null) =>
        LoadAssetAsync(address, success, fail);

    public void LoadAudioClip(Entries key, Callback<AudioClip, AssetHandle>? success, Callback? fail = null) =>
        LoadAssetAsync(key, success, fail);

    public void LoadAnimtion(Entries key, Callback<Clip, AssetHandle>? success, Callback? fail = null) =>
        LoadAssetAsync(key, success, fail);

    /// <summary>Loads what answers to the address, if one is given, and to the labels: to all of them, or to any.</summary>
    public void LoadAssetsAsync<T>(
        string address, IEnumerable<Labels> labels, Callback<IReadOnlyList<T>, AssetHandle>? success, Callback? fail = null,
        LabelMerge mode = LabelMerge.Intersection) where T : class
    {
        string[] names = [.. labels.Select(label => label.ToString()).Prepend(address).Where(name => name != "")];
        Loader.LoadMatching<T>(names, mode, (assets, handle) => success?.Invoke(assets, handle), Failure(address, fail));
    }

    public void LoadAssetsAsync<T>(
        Entries key, IEnumerable<Labels> labels, Callback<IReadOnlyList<T>, AssetHandle>? success, Callback? fail = null,
        LabelMerge mode = LabelMerge.Intersection) where T : class => LoadAssetsAsync(GetEnumStr(key), labels, success, fail, mode);

    public void LoadAssetsAsync<T>(
        IEnumerable<Labels> labels, Callback<IReadOnlyList<T>, AssetHandle>? success, Callback? fail = null,
        LabelMerge mode = LabelMerge.Intersection) where T : class => LoadAssetsAsync("", labels, success, fail, mode);

    /// <summary>Loads one asset for each address, in their order. Callers rely on all of them, so a failure stops the game.</summary>
    public AssetHandle LoadAssetsAsync<T>(Callback<IReadOnlyList<T>> RefAssets, params IEnumerable<string> addresses) where T : class =>
        Loader.LoadBatch<T>(addresses, (assets, _) => RefAssets(assets), StopsLoading);

    /// <summary>
    /// Loads sprites that are kept at hand for later, in the order of the addresses, without waiting until each drawing has been
    /// read. Callers rely on all of them, so a failure stops the game.
    /// </summary>
    public AssetHandle LoadSpritesAtHand(Callback<IReadOnlyList<Sprite>> RefAssets, IEnumerable<string> addresses) =>
        Loader.LoadBatchAtHand<Sprite>(addresses, (assets, _) => RefAssets(assets), StopsLoading);

    /// <summary>Makes an instance of a template in its parent's space.</summary>
    public void InstantiateAsync(string address, Node? parent, Callback<Node, AssetHandle>? success = null, Callback? fail = null) =>
        Instantiate(address, template => template.Instantiate(parent), success, fail);

    public void InstantiateAsync(Entries key, Node? parent, Callback<Node, AssetHandle>? success = null, Callback? fail = null) =>
        InstantiateAsync(GetEnumStr(key), parent, success, fail);

    /// <summary>Makes an instance of a template without a parent, at a place in the world and turned by some degrees.</summary>
    public void InstantiateAsync(
        string address, Vector3 position, float rotation, Callback<Node, AssetHandle>? success = null, Callback? fail = null) =>
        Instantiate(address, template => Turned(template.Instantiate(position), rotation), success, fail);

    public void InstantiateAsync(
        Entries key, Vector3 position, float rotation, Callback<Node, AssetHandle>? success = null, Callback? fail = null) =>
        InstantiateAsync(GetEnumStr(key), position, rotation, success, fail);

    /// <summary>Adds a scene, which is a template like any other, to the one that is running.</summary>
    public void LoadSceneAsync(Entries key, bool activateOnLoad, Callback<Node, AssetHandle>? success, Callback? fail = null) =>
        InstantiateAsync(
            key,
            parent: null,
            (scene, handle) =>
            {
                scene.SetActive(activateOnLoad);
                success?.Invoke(scene, handle);
            },
            fail);

    public void UnloadSceneAsync(Node scene) => ReleaseInstance(scene);

    /// <summary>Ends a load.</summary>
    public void Release(AssetHandle? handle) => handle?.Release();

    /// <summary>Ends a load and destroys the instance that it made, if it made one.</summary>
    public void ReleaseInstance(AssetHandle? handle)
    {
        instances.TakeInstanceOf(handle)?.Destroy();
        Release(handle);
    }

    /// <summary>Destroys an instance and ends the load that made it.</summary>
    public void ReleaseInstance(Node instance)
    {
        Release(instances.TakeHandleOf(instance));
        instance.Destroy();
    }

    private static Node Turned(Node node, float rotation)
    {
        node.Rotation = rotation;
        return node;
    }

    // For loads that the whole game needs.
    private static void StopsLoading(Exception fault)
    {
        Log.Error(fault.Message);
        StopLoading(fault.Message);
    }

    private static Action<Exception> Failure(string address, Callback? fail) => fault =>
    {
        Log.Warning(fault.Message);
        Log.Error($"读取{address}失败!");
        fail?.Invoke();
    };

    private void Instantiate(string address, Func<Template, Node> make, Callback<Node, AssetHandle>? success, Callback? fail) =>
        LoadAssetAsync<Template>(
            address,
            (template, handle) =>
            {
                Node instance;
                try
                {
                    instance = make(template);
                }
                catch (Exception fault) when (fault is ContentException or MissingAssetException)
                {
                    Log.Exception(fault);
                    Release(handle);
                    Failure(address, fail)(fault);
                    return;
                }

                instances.Add(instance, handle);
                success?.Invoke(instance, handle);
            },
            fail);
}
