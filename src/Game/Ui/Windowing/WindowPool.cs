namespace Cinderline.Ui.Windowing;

/// <summary>The window instances: loads each tag at most once at a time, keeps them by tag, and destroys them.</summary>
internal sealed class WindowPool
{
    private readonly Dictionary<string, PanelInfos> panelDic = [];
    private readonly Dictionary<Type, WindowLogic> allLogicDic = [];
    private readonly HashSet<string> loading = [];

    public int Count => panelDic.Count;

    public IEnumerable<PanelInfos> All => panelDic.Values;

    public PanelInfos? Find(string tag)
    {
        // A window that lived inside another has gone with it.
        if (panelDic.GetValueOrDefault(tag) is { transform.IsDestroyed: true } orphan)
        {
            Destroy(orphan);
        }

        return panelDic.GetValueOrDefault(tag);
    }

    public WindowLogic? LogicOf(Type type) => allLogicDic.GetValueOrDefault(type);

    /// <summary>Starts loading a window's template, unless that is already under way.</summary>
    public void Load(UIViewAttribute declaration, Node layer, Callback<Node, AssetHandle> loaded, Callback failed)
    {
        if (!loading.Add(declaration.StringTag))
        {
            return;
        }

        ResManager.Inst.InstantiateAsync(
            declaration.entries,
            layer,
            (root, handle) =>
            {
                loading.Remove(declaration.StringTag);
                loaded(root, handle);
            },
            () =>
            {
                loading.Remove(declaration.StringTag);
                failed();
            });
    }

    public void Add(PanelInfos panel)
    {
        panelDic[panel.name] = panel;
        allLogicDic[panel.windowLogic.GetType()] = panel.windowLogic;
    }

    /// <summary>Starts the closed window's delay, at whose end it is destroyed.</summary>
    public void Retire(PanelInfos panel)
    {
        if (panel.destructionDelayed > 0)
        {
            panel.disposable.Disposable = After.Seconds(panel.destructionDelayed).Subscribe(_ => Destroy(panel));
        }
    }

    public void Destroy(PanelInfos panel)
    {
        panelDic.Remove(panel.name);
        allLogicDic.Remove(panel.windowLogic.GetType());
        panel.disposable.Dispose();
        panel.windowLogic.EndSubscriptions();
        panel.transform.Destroy();
        ResManager.Inst.Release(panel.mhandle);
    }
}
