namespace Cinderline.World.People;

/// <summary>People of whom there is only one each. Loading waits until all of them stand ready, out of sight.</summary>
/// <param name="templatePrefix">Followed by an id from 0, the key of a figure's template.</param>
public abstract class FigurePool(string holderName, string templatePrefix, int count) : IResService
{
    private readonly Dictionary<int, HumansItem> humanItemPoolDIC = [];
    private Node? humanPool;
    private Callback? finishCB;
    private int curLoadedCount;

    public void OnStart(Callback finishCB)
    {
        this.finishCB = finishCB;
        humanPool = new Node(holderName) { Y = HumansItem.ParkedY };
        ResManager.Inst.LoadAssetsAsync<Template>(CreateFigures, Enumerable.Range(0, count).Select(id => templatePrefix + id));
    }

    /// <summary>The same figure every time.</summary>
    public HumansItem? AllocateHuman(int id)
    {
        if (!humanItemPoolDIC.TryGetValue(id, out var figure))
        {
            Log.Error($"经理管理池中没有此ID: {id} 请检查取出逻辑");
        }

        return figure;
    }

    public void RecycleHuman(HumansItem item)
    {
        humanItemPoolDIC.TryAdd(item.humanID, item);
        humanItemPoolDIC[item.humanID].Node.SetParent(humanPool);
    }

    /// <summary>Forgets the figure of that id.</summary>
    public void DestoryHuman(HumansItem item) => humanItemPoolDIC.Remove(item.humanID);

    protected abstract void LoadPuppet(HumansItem figure, int id, Callback loaded);

    private void CreateFigures(IReadOnlyList<Template> templates)
    {
        foreach (var (id, template) in templates.Index())
        {
            humanItemPoolDIC[id] = template.Instantiate(humanPool).Require<HumansItem>();
            LoadPuppet(humanItemPoolDIC[id], id, CheckFinish);
        }
    }

    private void CheckFinish()
    {
        if (++curLoadedCount == count)
        {
            finishCB?.Invoke();
        }
    }
}
