using System.Diagnostics;

namespace Cinderline.Framework.Saving;

/// <summary>Keeps the save records, one full set for each loaded world.</summary>
public sealed class PlayerDataManager : ManagerBasic<PlayerDataManager, DataStructAttribute>
{
    public const string OfflineGatherKey = "OfflineGatherIndex";

    /// <summary>The absences that a world was paid for (see <see cref="Growth.Offline.AbsenceLedger"/>), after its number.</summary>
    public const string OfflineLedgerKey = "OfflinePaidAbsences";

    /// <summary>The least time between two saves that <see cref="SaveAllSoon"/> asks for.</summary>
    public const double SoonSeconds = 1;

    private readonly OrderedDictionary<WorldCount, OrderedDictionary<Type, BasicUserDataEntity>> AllUserDataList = [];
    private readonly RecordStore store = new();
    private bool saveAllWanted;
    private bool saveSoonWanted;

    /// <summary>What <see cref="SaveAllSoon"/> was asked to keep has not been written by any save since.</summary>
    private bool soonUnsaved;

    /// <summary>When, on the game's clock, <see cref="SaveAllSoon"/> last had every record written.</summary>
    private double lastSoon = double.NegativeInfinity;

    /// <summary>The world whose records lookups give.</summary>
    public WorldCount CurrentWorld { get; private set; }

    /// <summary>The new world, after every switch.</summary>
    public Subject<WorldCount> ChangeWorldDataSub { get; } = new();

    /// <summary>Comes before every full save, for features that have yet to put something they owe the player into a record.</summary>
    public Subject<Unit> BeforeSave { get; } = new();

    /// <summary>How long turning records into text has taken on the game's thread, all told: the part of a save that a frame waits for.</summary>
    public TimeSpan SavingTime { get; private set; }

    public double CurrentPrestige => GetInstanceData<PlayerSaveData>()?.CurrentPrestige ?? 0;

    /// <summary>
    /// Starts to prepare, on another thread, the serializer for the shapes of all records, which the game writes all at once when the
    /// network clock lets it in: the wait for the clock leaves the thread time. Only a game that loads on other threads asks for it.
    /// </summary>
    public void PrepareShapesAhead()
    {
        if (GameProcess.Current.Host.LoadsInBackground)
        {
            ClassData[] records = [.. GetAllClassDatas()];

            // A thread of its own, on which no game is ever current.
            new Thread(() => Array.ForEach(records, PrepareShape)) { IsBackground = true, Name = "Record shapes ahead" }.Start();
        }
    }

    public static string GetSuffixStr(WorldCount world) => world == WorldCount.normal ? "" : world.ToString();

    /// <summary>Subscribing loads the main world before the call returns. The stream never completes.</summary>
    public override Observable<ExecutionStatus> BroadcastingStation() => Observable.Create<ExecutionStatus>(LoadAllUserData);

    public int GetAllWorldSaveDataCount() => GetClassDataCount();

    public T? GetInstanceData<T>() where T : BasicUserDataEntity => GetInstanceData<T>(CurrentWorld);

    /// <summary>A world's record of this class; null, with an error in the log, when it is not loaded.</summary>
    public T? GetInstanceData<T>(WorldCount world) where T : BasicUserDataEntity
    {
        var record = Find<T>(world);
        if (record is null)
        {
            Log.Error(AllUserDataList.ContainsKey(world) ? "没有这个类型! " + typeof(T).FullName : "获取存档下标错误: " + world);
        }

        return record;
    }

    /// <summary>A world's record of this class, or null without a word.</summary>
    public T? Find<T>(WorldCount world) where T : BasicUserDataEntity =>
        AllUserDataList.TryGetValue(world, out var records) && records.TryGetValue(typeof(T), out var record) ? (T)record : null;

    /// <summary>Writes every record of every loaded world. One that fails keeps its old text and stops none of the others.</summary>
    public void SaveAllUserData()
    {
        var start = Stopwatch.GetTimestamp();
        soonUnsaved = false;
        BeforeSave.OnNext(Unit.Default);
        foreach (var (world, records) in AllUserDataList.ToArray())
        {
            foreach (var classData in GetAllClassDatas())
            {
                if (records.TryGetValue(classData.Type, out var record))
                {
                    store.Write(KeyOf(classData, world), record);
                }
            }
        }

        SavingTime += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// Writes every record at the end of this frame, once however often it is asked for: what the frame decided is then saved with
    /// everything it changed on the way, so that a kill cannot undo it, nor keep one half of it.
    /// </summary>
    public void SaveAllAtEndOfFrame()
    {
        if (!saveAllWanted)
        {
            saveAllWanted = true;
            After.EndOfFrame.Subscribe(_ =>
            {
                saveAllWanted = false;
                SaveAllUserData();
            });
        }
    }

    /// <summary>
    /// Writes every record at the end of this frame, or, when this was last asked for less than <see cref="SoonSeconds"/> ago, that
    /// long after: for what the player may do many times a second, as levels bought by holding a button, whose saves are then one a
    /// second however fast they come. A kill takes back at most that last second of them, each with its price. A later save that
    /// any other cause makes in the meantime (the auto-save, a reward's, the trip to an event's world) writes them as well, and
    /// then none is made for them again.
    /// </summary>
    public void SaveAllSoon()
    {
        soonUnsaved = true;
        var due = lastSoon + SoonSeconds - Time.SinceStart;
        if (due <= 0)
        {
            lastSoon = Time.SinceStart;
            SaveAllAtEndOfFrame();
        }
        else if (!saveSoonWanted)
        {
            saveSoonWanted = true;
            After.Seconds(due).Subscribe(_ =>
            {
                saveSoonWanted = false;
                if (soonUnsaved)
                {
                    lastSoon = Time.SinceStart;
                    SaveAllAtEndOfFrame();
                }
            });
        }
    }

    /// <summary>A world's record of this class: the loaded one, or else the stored one, read without loading its world.</summary>
    public T? LoadedOrStored<T>(WorldCount world) where T : BasicUserDataEntity =>
        Find<T>(world) ?? (GetClassData<T>() is { } classData
            ? (T)store.Read(KeyOf(classData, world), () => Construct<BasicUserDataEntity>(classData))
            : null);

    public void GetInstanceToSaveData<T>() where T : BasicUserDataEntity => GetInstanceToSaveData<T>(CurrentWorld);

    /// <summary>Writes one record of a loaded world.</summary>
    public void GetInstanceToSaveData<T>(WorldCount world) where T : BasicUserDataEntity
    {
        if (Find<T>(world) is { } record)
        {
            var start = Stopwatch.GetTimestamp();
            store.Write(KeyOf(GetClassData<T>()!, world), record);
            SavingTime += Stopwatch.GetElapsedTime(start);
        }
        else if (AllUserDataList.ContainsKey(world))
        {
            Log.Error("没有这个类型!" + typeof(T).FullName);
        }
    }

    /// <summary>
    /// Looks a world up once, off the game's thread, in a list of worlds' records like the one kept here, so that its code, generic
    /// over the worlds' enum and so left to run time, is ready before a world's switch needs it.
    /// </summary>
    public static void Rehearse()
    {
        OrderedDictionary<WorldCount, OrderedDictionary<Type, BasicUserDataEntity>> worlds = [];
        _ = worlds.ContainsKey(WorldCount.normal);
    }

    public void ChangeWorld(WorldCount targetWorld)
    {
        CurrentWorld = targetWorld;
        LoadNewWorldData(targetWorld);
        ChangeWorldDataSub.OnNext(targetWorld);
    }

    /// <summary>Makes a world current without loading it or telling anybody.</summary>
    public void FastChangeWorld(WorldCount targetWorld) => CurrentWorld = targetWorld;

    public void LoadNewWorldData(WorldCount world)
    {
        if (!AllUserDataList.ContainsKey(world))
        {
            LoadWorld(world, starting: null, loaded: null);
        }
    }

    /// <summary>Deletes an event world, which starts afresh when it is next entered. The main world is never deleted.</summary>
    public void RemoveSaveData(WorldCount world)
    {
        if (world == WorldCount.normal)
        {
            return;
        }

        foreach (var classData in GetAllClassDatas())
        {
            store.Delete(KeyOf(classData, world));
        }

        AllUserDataList.Remove(world);
        store.Delete(OfflineGatherKey + (int)world);
        store.Delete(OfflineLedgerKey + (int)world);
    }

    /// <summary>
    /// Writes and reads back, on another thread, the shape of a new record of this class, which is made for the purpose and dropped.
    /// The serializer's first look at each shape then costs the game's thread nothing when it writes them all. A record that needs the
    /// running game to be made or to give its shape is left out.
    /// </summary>
    private void PrepareShape(ClassData classData)
    {
        try
        {
            using var record = Construct<BasicUserDataEntity>(classData);
            if (record.OnSaveData() is { } shape)
            {
                Json.Prepare(shape);
            }
        }
        catch (Exception)
        {
            // The game's own reads and writes report whatever is wrong with a record.
        }
    }

    private static string KeyOf(ClassData classData, WorldCount world) => AttributeOf(classData).StoreKey + GetSuffixStr(world);

    private IDisposable LoadAllUserData(Observer<ExecutionStatus> progress)
    {
        var completions = new CompositeDisposable();
        LoadWorld(
            WorldCount.normal,
            starting: type => progress.OnNext(CreateExecutionStatus(type, hasFinish: false)),
            loaded: record => completions.Add(record.HasLoadingCompleted
                .Where(state => state is { LoadingCompleted: true })
                .Take(1)
                .Subscribe(state => progress.OnNext(CreateExecutionStatus(state!.type, hasFinish: true)))));
        store.BackUpIfSound();
        return completions;
    }

    private void LoadWorld(WorldCount world, Action<Type>? starting, Action<BasicUserDataEntity>? loaded)
    {
        // The world is listed from the start, because its last record's report can be what starts the services.
        var records = AllUserDataList[world] = [];
        try
        {
            foreach (var classData in GetAllClassDatas())
            {
                starting?.Invoke(classData.Type);
                var record = store.Read(KeyOf(classData, world), () => Construct<BasicUserDataEntity>(classData));
                records.Add(classData.Type, record);
                loaded?.Invoke(record);
            }
        }
        catch
        {
            AllUserDataList.Remove(world);
            throw;
        }
        finally
        {
            store.TellOfDamage();
        }
    }
}
