namespace Cinderline.World.Train;

/// <summary>The train: one car for each production line.</summary>
public sealed class SteamTrainManager : Component
{
    /// <summary>The cars by line.</summary>
    public readonly List<SteamTrainItem> trainItems = [];

    /// <summary>The box around the active cars.</summary>
    public readonly ReactiveProperty<Box> allTrainBounds = new();

    /// <summary>The train may look for a manager who has something to say.</summary>
    public bool canUpdate = true;

    /// <summary>The car whose manager is talking.</summary>
    public SteamTrainItem? closeTransItem;

    public SteamTrainItem? spawnThiefSteamTrainItem;

    public static SteamTrainManager? Instance => PerGame.Find<SteamTrainManager>();

    public List<SingleProductionLine> TrainDatas => Record<ProduceData.ProductionDataClass>().ProductionDataList;

    public void Init(TrainCameraController cameraController, BackGroupManager backGroupManager)
    {
        PerGame.Set(this);
        // TODO
    }

    /// <summary>The car of a line; the last car for an index beyond it.</summary>
    public SteamTrainItem GetTrainItem(int itemIndex) => trainItems[Math.Min(itemIndex, trainItems.Count - 1)];

    public Vector3 GetItemPos(int id) => GetTrainItem(id).Node.Position;

    /// <summary>A random active car behind the locomotive.</summary>
    public SteamTrainItem GetActiveRangeTrainItem()
    {
        // TODO
        return GetTrainItem(1);
    }

    /// <summary>The active car at a world x.</summary>
    public SteamTrainItem? UsePosGetTrain(float posX)
    {
        // TODO
        return null;
    }

    /// <summary>Shows the shell or the interior of every car but one.</summary>
    public void TrainExteriorControl(int excludeID, bool isShow, bool playZoom)
    {
        // TODO
    }
}
