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

    /// <summary>Each table built from its text alone, by the asset it was built from, for any world that reads the same one.</summary>
    private readonly Dictionary<GetCusAdressEnum.Entries, BasicDataEntity> ofTextAlone = [];
    private readonly WorkInTurn builds = new(TimeSpan.FromMilliseconds(BuildingEachFrameMs));

    /// <summary>
    /// Goes once, off the game's thread, through a list of tables to build and a lookup of those built, as a world's switch does, so
    /// that their code, generic over the assets' enum and so left to run time, is ready before the switch needs it.
    /// </summary>
    public static void Rehearse()
    {
        var toBuild = new List<(ClassData Table, GetCusAdressEnum.Entries Key)>();
        var built = new Dictionary<GetCusAdressEnum.Entries, BasicDataEntity>();
        foreach (var key in Enum.GetValues<GetCusAdressEnum.Entries>().Take(AheadBuilders))
        {
            if (!built.TryGetValue(key, out _))
            {
                toBuild.Add((null!, key));
            }

            built[key] = null!;
        }

        if (toBuild.Count > 0)
        {
            foreach (var (_, key) in toBuild)
            {
                _ = built.TryGetValue(key, out _);
            }
        }
    }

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
            Load(table, AttributeOf(table).AddressAsset, built => Put(table, AttributeOf(table).AddressAsset, built, replace: false));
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

    /// <summary>Every table that is loaded.</summary>
    internal IEnumerable<BasicDataEntity> Tables => AllConfigData.Values;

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

    /// <summary>
    /// Gives every table the rows of a world. Whoever kept an old instance keeps the old rows. A table built from its text alone
    /// is built once for each text it reads and serves every world that reads that one; one tied to the running game
    /// (<see cref="ConfigStructAttribute.TiedToTheGame"/>) is built anew each time.
    /// </summary>
    /// <remarks>
    /// A switch of worlds rebuilt every table under its cover, and built each as its text arrived: 15 to 20 ms of the game's thread
    /// in each of the cover's first two frames (at a load of 15). A game that plays in real time, loading in the background, builds
    /// them in turn instead, a few milliseconds of them a frame; one played frame by frame, as for pictures, keeps its timing. Most
    /// tables read the same text in every world, and rebuilding them made some megabytes that the next young collection moved,
    /// under the cover of the way home in about one run of two.
    /// </remarks>
    public void ReLoadConfig(string worldType, Callback? finishCB) =>
        Rebuild([.. GetAllClassDatas().Where(table => AllConfigData.ContainsKey(table.Type))], worldType, finishCB,
            inTurn: GameProcess.Current.Host.LoadsInBackground, reuse: true);

    /// <summary>Rebuilds the tables of these tags.</summary>
    public void ReloadConfigs(Callback? ReloadFinish, params string[] ReloadConfigsNames) =>
        Rebuild([.. ReloadConfigsNames.Select(tag => ClassDataMap_StringKey[tag])], worldType: "", ReloadFinish, inTurn: false, reuse: false);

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
            Put(table, AttributeOf(table).AddressAsset, built, replace: false);
            ReportFinished();
        });

        void ReportFinished()
        {
            signal.OnNext(true);
            signal.OnCompleted();
            progress.OnNext(CreateExecutionStatus(table.Type, hasFinish: true));
        }
    }

    /// <param name="reuse">
    /// Whether a table built before from the same text may serve: not where the tables are asked for anew, as the language's
    /// texts, which their reader empties once it has taken the player's language.
    /// </param>
    private void Rebuild(List<ClassData> tables, string worldType, Callback? finished, bool inTurn, bool reuse)
    {
        var toBuild = new List<(ClassData Table, GetCusAdressEnum.Entries Key)>();
        foreach (var table in tables.Where(table => !substituted.Contains(table.Type)))
        {
            var key = ReplaceConfigEnum(worldType, AttributeOf(table).AddressAsset);
            if (reuse && ofTextAlone.TryGetValue(key, out var built))
            {
                AllConfigData[table.Type] = built;
            }
            else
            {
                toBuild.Add((table, key));
            }
        }

        if (toBuild.Count == 0)
        {
            finished?.Invoke();
            return;
        }

        var count = 0;
        foreach (var (table, key) in toBuild)
        {
            Load(table, key, built =>
            {
                Put(table, key, built);
                if (++count == toBuild.Count)
                {
                    finished?.Invoke();
                }
            }, inTurn);
        }
    }

    /// <summary>
    /// Stores a table built from the asset of <paramref name="key"/>, and keeps it for every world that reads that asset unless it is
    /// tied to the running game. At most one table is kept for each asset, so beside those in use only the few that a world swaps.
    /// </summary>
    private void Put(ClassData table, GetCusAdressEnum.Entries key, BasicDataEntity built, bool replace = true)
    {
        if (replace)
        {
            AllConfigData[table.Type] = built;
        }
        else if (!AllConfigData.TryAdd(table.Type, built))
        {
            return;
        }

        if (!AttributeOf(table).TiedToTheGame)
        {
            ofTextAlone[key] = built;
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
