namespace Cinderline.World;

/// <summary>The root of the world scene. It starts the world's parts, each of which may rely on those before it.</summary>
public sealed class DemosManager : Component
{
    /// <summary>The world starts only when this is set.</summary>
    public bool JustTestTrain;

    public TrainCameraController trainCameraController = null!;
    public FixedTrainCameraController fixedTrainCameraController = null!;
    public SkyDynamic skyDynamic = null!;
    public BackGroupManager backGroupManager = null!;
    public SteamTrainManager steamTrainManager = null!;
    public HumansManager humansManager = null!;
    public StationController stationController = null!;
    public UFOController ufoController = null!;
    public MapEcologyContorller mapEcologyContorller = null!;
    public WeatherContorller weatherContorller = null!;

    protected override void Start()
    {
        if (JustTestTrain)
        {
            InitTrain();
        }
    }

    private void InitTrain()
    {
        trainCameraController.Init();
        fixedTrainCameraController.Init();
        skyDynamic.Init();
        backGroupManager.Init(trainCameraController, skyDynamic);
        steamTrainManager.Init(trainCameraController, backGroupManager);
        humansManager.Init(steamTrainManager);
        stationController.Init(backGroupManager);
        ufoController.Init();
        mapEcologyContorller.Init(backGroupManager);
        weatherContorller.Init(backGroupManager);
    }
}
