/*
 * Builds the event's scenery onto the train and takes it down again. The constructor hangs the
 * start sign, the sky and three spawners on the train or its cars, so they travel with it, and
 * opens the pools for birds, tap marks and skills. Burst and MarkTap use the sky, so neither may
 * be called after Dispose.
 */
using Key = Cinderline.Framework.Resources.GetCusAdressEnum.Entries;

namespace Cinderline.Events.Express;

/// <summary>What the express event puts into the world: the start sign, the spawners, the sky that takes the taps, and the pools.</summary>
public sealed class ExpressField : IDisposable
{
    public const string StartSign = nameof(Key.Express_Begin);
    public const int SkyLayer = 12;

    /// <summary>Above, behind and ahead.</summary>
    public readonly ActivityBirdFactory[] _factory;
    public readonly Node _needObject;

    private readonly Node sky;

    public ExpressField(SteamTrainManager train)
    {
        var cars = train.trainItems;
        _needObject = Place(StartSign, cars[0].Node);
        sky = Place("Express_Sky", train.Node);
        // The order is that of _factory: the second car carries the spawner above, the third the
        // one behind, the first the one ahead. The first pair is the offset from the car, the
        // second the scale: the upper one sits 20 up and is scaled 20 by 10.
        _factory = [Spawner(cars[1], new(0, 20), new(20, 10)), Spawner(cars[2], new(-20, 11), new(5, 5)), Spawner(cars[0], new(20, 11), new(5, 5))];
        ObjectPools.CreateNewTypePool<ActivityBirdElement>(Key.ActivityBirdElement, 10, 60, isUISuite: false, useNameSetKey: true);
        ObjectPools.CreateNewTypePool<ActivityExpressClick>(Key.ActivityExpressClick, 3, 10, isUISuite: false, useNameSetKey: true);
        ObjectPools.CreateNewTypePool<ActivitySkill>(Key.ActivitySkill, 3, 3, isUISuite: false, useNameSetKey: true);
    }

    /// <summary>
    /// One emitter serves all bursts, so it is moved to the position before it plays.
    /// </summary>
    public void Burst(Vector3 position)
    {
        var feathers = sky.Require<ParticleEmitter>("UFO_burst");
        feathers.Node.Position = position;
        feathers.Play();
    }

    /// <summary>
    /// The mark is placed when the pool delivers it, at the position given in the call.
    /// </summary>
    public void MarkTap(Vector2 position) => ObjectPools.AllocateMono<ActivityExpressClick>().Subscribe(mark =>
    {
        mark.Node.SetParent(sky);
        mark.Node.Position = position.WithZ(0);
    });

    public void Dispose()
    {
        // These nodes hang from the train, which the field does not own, so each has to be
        // destroyed by itself.
        Array.ForEach(_factory, spawner => spawner.Destroy());
        _needObject.Destroy();
        sky.Destroy();
        Array.ForEach([nameof(ActivityBirdElement), nameof(ActivityExpressClick), nameof(ActivitySkill)], ObjectPools.RemovePool);
    }

    private static Node Place(string key, Node parent) => GameProcess.Current.Content.Get<Template>(key).Instantiate(parent);

    private static ActivityBirdFactory Spawner(SteamTrainItem car, Vector2 position, Vector2 size)
    {
        var node = Place(nameof(Key.ActivityBirdFactory), car.Node);
        (node.LocalPosition, node.LocalScale) = (position.WithZ(0), size.WithZ(0));
        return node.Require<ActivityBirdFactory>();
    }
}
