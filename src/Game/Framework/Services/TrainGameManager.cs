namespace Cinderline.Framework.Services;

/// <summary>Creates and starts the game services, hands them out by class, and restarts them when the world changes.</summary>
public sealed class TrainGameManager : ManagerBasic<TrainGameManager, ObserverAttribute>
{
    /// <summary>The services, by class name, that belong to no one world and run on through a restart.</summary>
    public static readonly ImmutableArray<string> IognReStartService =
    [
        "MoneyIconStaticService", "GameEventService", "MailsService", "GameAudioService", "MulitLanguageService", "ParticleFlyingService",
    ];

    private readonly OrderedDictionary<Type, IGameService> allServers = [];

    /// <summary>One item for each service of the first start. It then completes for good.</summary>
    public Subject<ExecutionStatus> ServiceBroadcasting { get; } = new();

    /// <summary>The service of exactly this class, or null.</summary>
    public T? GetGameService<T>() where T : class => allServers.TryGetValue(typeof(T), out var service) ? service as T : null;

    /// <summary>Starts a service that is not registered, and treats it like the others from then on.</summary>
    public T Adopt<T>(T service) where T : IGameService
    {
        allServers[typeof(T)] = service;
        service.OnInit();
        service.OnStart();
        return service;
    }

    /// <summary>Subscribing creates, initialises and starts every service before the call returns.</summary>
    public override Observable<ExecutionStatus> BroadcastingStation() => StartStream(CreateAll);

    /// <summary>Subscribing restarts the services on the current world's records before the call returns.</summary>
    public Observable<ExecutionStatus> ReStartBroadcastingStation() => StartStream(ReinitialiseAll);

    private Observable<ExecutionStatus> StartStream(Func<List<IGameService>> initialise) => Observable.Create<ExecutionStatus>(observer =>
    {
        foreach (var service in initialise())
        {
            service.OnStart();
            var started = CreateExecutionStatus(service.GetType(), hasFinish: true);
            observer.OnNext(started);
            ServiceBroadcasting.OnNext(started);
        }

        ServiceBroadcasting.OnCompleted();
        observer.OnCompleted();
        return Disposable.Empty;
    });

    private List<IGameService> CreateAll()
    {
        foreach (var classData in GetAllClassDatas())
        {
            var service = Construct<IGameService>(classData);
            allServers[classData.Type] = service;
            service.OnInit();
        }

        return [.. allServers.Values];
    }

    private List<IGameService> ReinitialiseAll()
    {
        var restarted = allServers.Values.Where(service => !IognReStartService.Contains(service.GetType().Name)).ToList();
        foreach (var service in restarted)
        {
            service.OnDisable();
            (service as IDisposable)?.Dispose();
            service.OnInit();
        }

        return restarted;
    }
}
