using System.Globalization;

namespace Cinderline.Framework.Startup;

/// <summary>Takes the game from process start to its first screen: tables, saves, services, the network clock, the world.</summary>
public sealed class TrainLauncher : BasicGameLauncher
{
    private const int FrameRate = 60;
    private const int WorldItems = 3;
    private const double PollSeconds = 2;
    private const double FullBarSeconds = 2;

    /// <summary>What the start waits by design: the network clock's first poll, then the full bar.</summary>
    public const double WaitingSeconds = PollSeconds + FullBarSeconds;

    private readonly CompositeDisposable disposable = [];
    private readonly ReactiveProperty<float> currentloadingFinishCount = new(0);
    private LoadingStage records = null!;
    private LoadingStage tables = null!;
    private LoadingStage resources = null!;
    private LoadingStage services = null!;
    private IDisposable? NetWorkStepDisposable;

    public static TrainLauncher Inst => PerGame.Require<TrainLauncher>();

    /// <summary>The managers by qualified name.</summary>
    public OrderedDictionary<string, IManager> mgrs { get; private set; } = [];

    /// <summary>
    /// True until the start has taken its own collection, under its loading window, halfway through the full bar. A window opened
    /// before leaves what it kept to that collection, which moves everything the start has built at once.
    /// </summary>
    public bool CollectsItself { get; private set; } = true;

    /// <summary>True once the HUD's logic is up; features wait for it before they open windows of their own accord.</summary>
    public bool isFinishLogicLoading { get; set; }

    /// <summary>
    /// True once the launch has opened what greets the player (the check-in and the queued chests, after the welcome-back's coins);
    /// what else opens of its own accord at a launch waits for it, so that nothing comes over a window the player is reading.
    /// </summary>
    public bool HasGreeted { get; set; }

    public float allLoadingFileCount { get; private set; } = 1;

    /// <summary>The loading fraction: the current one at once, then every change.</summary>
    public Observable<float> LoadingPersent => currentloadingFinishCount.Select(count => count / allLoadingFileCount);

    /// <summary>Makes the loading window offer to reconnect.</summary>
    public ReactiveProperty<bool> isNetError { get; } = new(false);

    /// <summary>True once the tables have started to load.</summary>
    public ReactiveProperty<bool> isHasRemoveConfigs { get; } = new(false);

    /// <summary>The network clock at the moment the gate opened.</summary>
    public long StartLoadingResoultTime { get; private set; }

    /// <summary>True once the network gate has opened.</summary>
    public bool IsPoorNet { get; private set; }

    /// <summary>A note on the device for the settings window.</summary>
    public string deviceStr { get; set; } = "";

    /// <summary>The end date that a mail about an event fills in.</summary>
    public string endTime { get; set; } = "";

    /// <summary>Runs an action at once if the service exists, or else when loading has finished and the owner still lives.</summary>
    public static void WhenServiceExists<T>(Component owner, Action action) where T : class
    {
        if (TrainGameManager.Inst.GetGameService<T>() is not null)
        {
            action();
        }
        else if (PerGame.Find<TrainLauncher>() is { } launcher)
        {
            owner.Lifetime.On(launcher.LoadingPersent.Where(fraction => fraction >= 1).Take(1), action);
        }
    }

    public void FinishloadingStep() => currentloadingFinishCount.Value++;

    public void CallRemoteUpConfigs()
    {
        isHasRemoveConfigs.Value = true;
        tables.Begin().AddTo(disposable);
    }

    protected override void OnCreate()
    {
        PerGame.Set(this);
        Lifetime.On(GameProcess.Current.Lifecycle.Focused.Where(focused => !focused), SaveEverything);
        Lifetime.On(GameProcess.Current.Lifecycle.Ending, SaveEverything);
        try
        {
            Sdk.InitSDKDemoInLoadingScreen();
            if (RefusesWrongClock())
            {
                return;
            }

            Log.Info("LaunchLocal");
            GameProcess.Current.TargetFrameRate = FrameRate;
            mgrs = ClassScan.Run();
            LoadingProcessing();
        }
        catch (Exception fault)
        {
            Log.Error($"Awake Exception {fault.StackTrace}");
            StopLoading(fault);
        }
    }

    private static void SaveEverything()
    {
        try
        {
            PlayerDataManager.Inst.SaveAllUserData();
        }
        catch (Exception fault)
        {
            Log.Error(fault.Message);
        }
    }

    private static void StopLoading(Exception fault)
    {
        Log.Exception(fault);
        PerGame.Require<IPlayerAlerts>().Tell(Alert.LoadFailed, fault.Message);
    }

    /// <summary>
    /// A clock that cannot be right would date every rule of the game wrongly, and one before 1970 would pass for no network at
    /// all. The player is told, and the save stays as it was.
    /// </summary>
    private bool RefusesWrongClock()
    {
        if (Sdk.WrongReading is not { } reading)
        {
            return false;
        }

        disposable.Dispose();
        Log.Error($"The clock reads {reading:O}.");
        PerGame.Require<IPlayerAlerts>().Tell(Alert.ClockWrong, reading.ToString("yyyy-MM-dd HH:mm 'UTC'", CultureInfo.InvariantCulture));
        return true;
    }

    private static void ShowNoNetwork() => Win.Open(Tags.UI_NoNet_Popup, withAnim: false);

    private void LoadingProcessing()
    {
        Log.Info("LoadingProcessing");

        // The pools' service passes over a pool without a template, but the whole game needs every one.
        if (StartupPools.All.FirstOrDefault(plan => !ResManager.Inst.Has<Template>(plan.Key.ToString())) is { } missing)
        {
            ResManager.StopLoading(missing.Key.ToString());
            return;
        }

        records = new(PlayerDataManager.Inst, PlayerDataManager.Inst.GetAllWorldSaveDataCount(), FinishloadingStep);
        tables = new(DataManager.Inst, DataManager.Inst.GetClassDataCount(), FinishloadingStep);
        resources = new(ResManager.Inst, ResManager.Inst.GetClassDataCount(), FinishloadingStep);
        services = new(TrainGameManager.Inst, TrainGameManager.Inst.GetClassDataCount(), FinishloadingStep);
        allLoadingFileCount = records.Max + tables.Max + resources.Max + services.Max + WorldItems;

        disposable.On(WindowReady(UIWinManager.KitTag), () => Win.Open(Tags.UIStartLoadingPanel, withAnim: false));
        disposable.On(WindowReady(Tags.UIStartLoadingPanel), () =>
        {
            CallRemoteUpConfigs();
            Node.Find("FixCamera")?.Destroy();
        });
        disposable.On(tables.Completed, () =>
        {
            records.Begin().AddTo(disposable);
            resources.Begin().AddTo(disposable);
        });
        disposable.On(Observable.Zip(records.Completed, resources.Completed), NetWorkStep);
        disposable.On(LoadingPersent.Where(fraction => fraction >= 1 && IsPoorNet).Take(1), () =>
        {
            // Halfway through the full bar the world stands, and the loading window still hides the pause.
            disposable.After(FullBarSeconds / 2, () =>
            {
                QuietCollections.AfterStart();
                CollectsItself = false;
            });
            disposable.After(FullBarSeconds, Finish);
        });
        Win.Manager.CreateUISuite();

        static Observable<ExecutionStatus> WindowReady(string tag) =>
            Win.Manager.BroadcastingStation().Where(status => status._strTag == tag).Take(1);
    }

    private void NetWorkStep()
    {
        services.Begin().AddTo(disposable);
        PlayerDataManager.Inst.PrepareShapesAhead();
        World.WorldAhead.Read();
        Events.Calendar.CompiledAhead.ReadAhead();
        Growth.Offline.Windows.WelcomeBackAhead.Start(disposable);
        Win.Manager.ReadResidentsAhead();
        MenuActions.ReadPagesAhead();
        if (Sdk.GetLocalRemainTimeStamp() <= 0)
        {
            ShowNoNetwork();
        }

        NetWorkStepDisposable = disposable.Every(PollSeconds, () =>
        {
            if (RefusesWrongClock())
            {
                return;
            }

            if (Sdk.GetLocalRemainTimeStamp() <= 0)
            {
                ShowNoNetwork();
            }
            else if (services.IsComplete)
            {
                OpenGate();
            }
        });
    }

    private void OpenGate()
    {
        Win.Close(Tags.UI_NoNet_Popup, withAnim: false);
        StartLoadingResoultTime = Sdk.GetLocalRemainTimeStamp();
        IsPoorNet = true;
        NetWorkStepDisposable?.Dispose();
        Win.Manager.PerloadUISuiteProcessing();
        ResManager.Inst.LoadAssetAsync<Template>(GetCusAdressEnum.Entries.MapRoot, (template, _) =>
        {
            FinishloadingStep();
            template.Instantiate(Vector3.Zero);
            if (StationBuildService.IsOpen)
            {
                Service<StationBuildService>().MakeSceneAhead();
            }
        });
        Service<OfflineService>().CallOnStartAfterMission();
        Sdk.ProcessBusinessLogic();
    }

    private void Finish()
    {
        disposable.Dispose();
        FirstScreens.Open(this);
    }
}
