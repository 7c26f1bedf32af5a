namespace Cinderline.Framework.Tables;

/// <summary>Builds the configuration tables from their text assets, hands them out by class, and rebuilds them on request.</summary>
public sealed class DataManager : ManagerBasic<DataManager, ConfigStructAttribute>
{
    private const string EarlyTableTag = "LanguageConfigs_System";
    private const int AheadBuilders = 3;

    /// <summary>How long a frame builds the tables of a world just entered, beyond the first one that it builds.</summary>
    private const double BuildingEachFrameMs = 3;

    private readonly Dictionary<Type, BasicDataEntity> AllConfigData = [];
    private readonly Dictionary<Type, Subject<bool>> AllConfigSingleStream = [];
    private readonly HashSet<Type> substituted = [];
    private readonly WorkInTurn builds = new(TimeSpan.FromMilliseconds(BuildingEachFrameMs));

    public override void Init()
    {
        foreach (var table in GetAllClassDatas())
        {
            AllConfigSingleStream[table.Type] = new();
        }

        PerloadingConfigs();
    }

    /// <summary>Loads the system texts ahead of the rest, so that the loading window can speak.</summary>
    public void PerloadingConfigs()
    {
        if (GetClassData(EarlyTableTag) is { } table)
        {
            Load(table, AttributeOf(table).AddressAsset, built => AllConfigData.TryAdd(table.Type, built));
        }
    }

    /// <summary>Subscribing starts the load of every table. The stream never completes.</summary>
    public override Observable<ExecutionStatus> BroadcastingStation() => Observable.Create<ExecutionStatus>(observer =>
    {
        if (GameProcess.Current.Host.LoadsInBackground)
        {
            BuildAhead();
        }

        foreach (var table in GetAllClassDatas())
        {
            LoadAndReport(table, observer);
        }

        return Disposable.Empty;
    });

    /// <summary>The table of this class; null, with an error in the log, when it is not loaded.</summary>
    public T? GetInstanceData<T>() where T : BasicDataEntity
    {
        var table = Find<T>();
        if (table is null)
        {
            Log.Error("没有这个类型!" + typeof(T).FullName);
        }

        return table;
    }

    /// <summary>The table of this class, or null without a word.</summary>
    public T? Find<T>() where T : BasicDataEntity => AllConfigData.GetValueOrDefault(typeof(T)) as T;

    /// <summary>False when the table's load starts; true and completion once it is stored.</summary>
    public Subject<bool> GetConfigStream(Type tableType) => AllConfigSingleStream[tableType];

    /// <summary>Puts a table, such as a test's fixture, in the place of the shipped one. No load or reload replaces it.</summary>
    public void Substitute(BasicDataEntity table)
    {
        AllConfigData[table.GetType()] = table;
        substituted.Add(table.GetType());
    }

    /// <summary>Rebuilds every table for a world. Whoever kept an old instance keeps the old rows.</summary>
    /// <remarks>
    /// A switch of worlds rebuilds every table under its cover, and built each as its text arrived: 15 to 20 ms of the game's thread
    /// in each of the cover's first two frames (at a load of 15). A game that plays in real time, loading in the background, builds
    /// them in turn instead, a few milliseconds of them a frame; one played frame by frame, as for pictures, keeps its timing.
    /// </remarks>
    public void ReLoadConfig(string worldType, Callback? finishCB) =>
        Rebuild([.. GetAllClassDatas().Where(table => AllConfigData.ContainsKey(table.Type))], worldType, finishCB,
            inTurn: GameProcess.Current.Host.LoadsInBackground);

    /// <summary>Rebuilds the tables of these tags.</summary>
    public void ReloadConfigs(Callback? ReloadFinish, params string[] ReloadConfigsNames) =>
        Rebuild([.. ReloadConfigsNames.Select(tag => ClassDataMap_StringKey[tag])], worldType: "", ReloadFinish, inTurn: false);

    /// <summary>The asset that stands for <paramref name="orgin"/> in a world.</summary>
    public GetCusAdressEnum.Entries ReplaceConfigEnum(string worldType, GetCusAdressEnum.Entries orgin) =>
        WorldTables.KeyFor(worldType, orgin);

    /// <summary>
    /// Builds every table once on threads of their own as their loads start, and drops what they built. Together they soon run
    /// ahead of the game's thread, which builds the tables for real in the same order as their texts arrive, and find the
    /// serializer's first look at each row class, which costs far more than reading the rows, and the code that reads them already
    /// done. They start no sooner, since the loading window's own drawings are read before, on the pool, and would wait for them. A
    /// table that needs the running game fails there for want of one, and is left to the game's thread, which reports whatever is
    /// wrong with any table.
    /// </summary>
    private void BuildAhead()
    {
        var content = GameProcess.Current.Content;
        var early = GetClassData(EarlyTableTag);
        ClassData[] tables = [.. GetAllClassDatas().Where(table => table != early)];
        var taken = -1;

        // Threads of their own, on which no game is ever current, that leave the pool to the loads.
        for (var builder = 0; builder < AheadBuilders; builder++)
        {
            new Thread(BuildAll) { IsBackground = true, Name = "Tables ahead" }.Start();
        }

        void BuildAll()
        {
            for (var next = Interlocked.Increment(ref taken); next < tables.Length; next = Interlocked.Increment(ref taken))
            {
                try
                {
                    var text = content.Get<TextAsset>(AttributeOf(tables[next]).AddressAsset.ToString()).Text;
                    Construct<BasicDataEntity>(tables[next], text).Dispose();
                }
                catch (Exception)
                {
                    // Reported by the real build.
                }
            }
        }
    }

    private void LoadAndReport(ClassData table, Observer<ExecutionStatus> progress)
    {
        var signal = GetConfigStream(table.Type);
        if (AllConfigData.ContainsKey(table.Type))
        {
            ReportFinished();
            return;
        }

        progress.OnNext(CreateExecutionStatus(table.Type, hasFinish: false));
        signal.OnNext(false);
        Load(table, AttributeOf(table).AddressAsset, built =>
        {
            // The early table can arrive twice; the first copy stays.
            AllConfigData.TryAdd(table.Type, built);
            ReportFinished();
        });

        void ReportFinished()
        {
            signal.OnNext(true);
            signal.OnCompleted();
            progress.OnNext(CreateExecutionStatus(table.Type, hasFinish: true));
        }
    }

    private void Rebuild(List<ClassData> tables, string worldType, Callback? finished, bool inTurn)
    {
        tables.RemoveAll(table => substituted.Contains(table.Type));
        if (tables.Count == 0)
        {
            finished?.Invoke();
            return;
        }

        var count = 0;
        foreach (var table in tables)
        {
            Load(table, ReplaceConfigEnum(worldType, AttributeOf(table).AddressAsset), built =>
            {
                AllConfigData[table.Type] = built;
                if (++count == tables.Count)
                {
                    finished?.Invoke();
                }
            }, inTurn);
        }
    }

    private void Load(ClassData table, GetCusAdressEnum.Entries key, Action<BasicDataEntity> arrived, bool inTurn = false) =>
        ResManager.Inst.LoadTextAsset(
            key,
            (asset, handle) =>
            {
                var text = asset.Text;
                ResManager.Inst.Release(handle);
                if (inTurn)
                {
                    builds.Add(() => Store(Build(table, key, text), arrived));
                }
                else
                {
                    Store(Build(table, key, text), arrived);
                }
            },
            () => ResManager.StopLoading(key.ToString()));

    private static void Store(BasicDataEntity? built, Action<BasicDataEntity> arrived)
    {
        if (built is not null)
        {
            arrived(built);
        }
    }

    private BasicDataEntity? Build(ClassData table, GetCusAdressEnum.Entries key, string text)
    {
        try
        {
            return Construct<BasicDataEntity>(table, text);
        }
        catch (Exception failure)
        {
            Log.Error($"The table {key} cannot be read: {failure}");
            ResManager.StopLoading(key.ToString());
            return null;
        }
    }
}
