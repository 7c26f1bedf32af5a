namespace Cinderline.World.Train.Cars;

/// <summary>Finds, loads and puts on the puppet that a car wears.</summary>
internal sealed class CarSkin(SteamTrainItem car, Puppet puppet)
{
    private const string BODY_LOCK_PUPPET_NAME = "Body_Lock_SkeletonData";
    private const string TAIL_LOCK_PUPPET_NAME = "Tail_Lock_SkeletonData";

    /// <summary>False while a livery is being put on.</summary>
    public readonly ReactiveProperty<bool> skinLoadedRP = new(false);

    private string wanted = "";

    public void Wear(SingleProductionLine line) => Dress(KeyFor(line));

    /// <summary>The puppet that a car of a line wears: its livery once bought, and its wraps before.</summary>
    public static string KeyFor(SingleProductionLine line) => line.Active ? LiveryKey(line) : LockKey(line.trainType);

    /// <summary>The wraps of a car that has not been bought. Only the coaches have wraps of their own; the ends share the tail's.</summary>
    public void GetAndSetLockSkin(ETrainType type) => Dress(LockKey(type));

    private void Dress(string key)
    {
        skinLoadedRP.Value = false;
        wanted = key;
        var cache = car.steamTrainManager.Skins;
        if (cache.HasSkin(key))
        {
            PutOn(cache.GetSkin(key));
            return;
        }

        ResManager.Inst.LoadAssetAsync<PuppetAsset>(key, (asset, handle) =>
        {
            cache.AddSkin(key, asset);
            if (key == wanted)
            {
                PutOn(asset);
            }

            ResManager.Inst.Release(handle);
        });
    }

    private static string LockKey(ETrainType type) => type == ETrainType.Body ? BODY_LOCK_PUPPET_NAME : TAIL_LOCK_PUPPET_NAME;

    private static string LiveryKey(SingleProductionLine line)
    {
        var key = (line.skin, CurrentWorld) switch
        {
            (0, WorldCount._World_1) => EventLivery(line.trainType, "UFO"),
            (0, WorldCount._World_2 or WorldCount._World_3) => EventLivery(line.trainType, "Asset"),
            _ => string.Format(SteamTrainConst.Key_PuppetDataAsset, line.trainType, line.skin),
        };

        // Loading waits for every car, so a save that names an unknown livery must not leave one bare.
        return ResManager.Inst.Has<PuppetAsset>(key) ? key : string.Format(SteamTrainConst.Key_PuppetDataAsset, line.trainType, 0);
    }

    /// <summary>
    /// Names an event livery once, off the game's thread: writing the car's type into a name is code generic over the types' enum,
    /// left to run time and otherwise compiled in the frame of the switch into an event's world, where every car is dressed anew.
    /// </summary>
    internal static void Rehearse() => _ = EventLivery(ETrainType.Body, "UFO");

    private static string EventLivery(ETrainType type, string eventName) => $"{type}_activity_{eventName}_SkeletonData";

    private void PutOn(PuppetAsset asset)
    {
        if (puppet.Asset != asset)
        {
            puppet.Stop();
            puppet.SetSkin();
            puppet.Asset = asset;
            if (asset.FindSkin($"line{car.data.ID}") is { } ownColours)
            {
                puppet.SetSkin(ownColours.Name);
            }
        }

        car.SetPuppetAnimation();
        if (car.data.Active)
        {
            car.steamTrainManager.ItemSort();
        }

        skinLoadedRP.Value = true;
    }
}
