namespace Cinderline.World.Ambience;

/// <summary>Now and then sends a creature across the landscape, one at a time.</summary>
public sealed class MapEcologyContorller : Component
{
    public float dynamicBoundsMin;
    public float dynamicBoundsMax;
    public float fixedBoundsMin;
    public float fixedBoundsMax;

    /// <summary>Seconds of running between two creatures.</summary>
    public int activeInterval = 100;

    private List<MapEcologyConfig> allConfigs = [];
    private BackGroupManager world = null!;
    private int activeTimeCount;
    private bool isInStation;
    private MapEcologyItem? current;

    /// <summary>A creature is out.</summary>
    public bool mapEcologyStates { get; private set; }

    public void Init(BackGroupManager backGroupManager)
    {
        world = backGroupManager;
        allConfigs = AmbienceConfigs.LoadAll<MapEcologyConfig>(GameProcess.Current.Content, MapEcologyConfig.Folder);
        foreach (var config in allConfigs)
        {
            if (config.relatedKey == "")
            {
                Log.Error($"此地图生态配置关键词为空: {config.name}");
            }
            else if (config.activeOnAwake)
            {
                Send(config);
                break;
            }
        }

        Lifetime.Every(1, Count);
        Lifetime.On(world.AtStation, atStation => isInStation = atStation);
        Lifetime.On(world.changeingRegion.Where(changing => !changing), SendHomeStrangers);
    }

    /// <summary>Sends the last creature of the list.</summary>
    public void TestActiveItem() => Send(allConfigs[^1]);

    public void Recycle(MapEcologyItem creature)
    {
        (mapEcologyStates, current) = (false, current == creature ? null : current);
        ObjectPools.RecycleMono(creature);
    }

    /// <summary>A creature that was crossing the region before does not go on across one where it does not live.</summary>
    private void SendHomeStrangers()
    {
        if (current is { Config: { } config } creature && !config.LivesIn(world.Regions.regionType))
        {
            creature.Leave();
        }
    }

    private void Count()
    {
        if (!mapEcologyStates && !isInStation && ++activeTimeCount >= activeInterval && allConfigs.Count > 0)
        {
            Send(Dice.Pick(allConfigs));
        }
    }

    private void Send(MapEcologyConfig config)
    {
        if (config.LivesIn(world.Regions.regionType))
        {
            (mapEcologyStates, activeTimeCount) = (true, 0);
            Lifetime.On(ObjectPools.AllocateMono<MapEcologyItem>(), creature =>
            {
                current = creature;
                creature.Init(this, config, world);
            });
        }
    }
}
