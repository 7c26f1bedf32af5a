/*
 * Ties the train's look to the state of the moving landscape. The constructor asks for three
 * particle effects and subscribes them to the world's sprinting, braking and stopping flags, while
 * FollowSpeed, called separately, starts passing the speed to the cars. The locomotive's smoke may
 * be held back until the world first starts to move.
 */
namespace Cinderline.World.Train;

/// <summary>Passes the landscape's speed on to the wheels and the smoke, and shows sprinting, braking and stopping.</summary>
internal sealed class TrainMotion
{
    private readonly SteamTrainManager train;
    private readonly BackGroupManager world;
    private ParticleEmitter? effectSprinting;
    private ParticleEmitter? effectBrakinng;
    private ParticleEmitter? effectStoping;
    /// <summary>
    /// True while the GetFirstProfit function is still locked; the next start of the world then
    /// lights the smoke.
    /// </summary>
    private bool isStopSmoke = !Service<PlayerGuideService>().GetUnlock(UnlockFunction.GetFirstProfit);

    public TrainMotion(SteamTrainManager train, BackGroupManager world)
    {
        this.train = train;
        this.world = world;
        // Loading is asynchronous, so each field stays null until its effect arrives. A flag that
        // changes before then plays nothing, which is why the handlers use a null check.
        Load(GetCusAdressEnum.Entries.TrainDynamic_Sprinting, effect => effectSprinting = effect);
        Load(GetCusAdressEnum.Entries.TrainDynamic_Brakinng, effect => effectBrakinng = effect);
        Load(GetCusAdressEnum.Entries.TrainDynamic_Stoping, effect => effectStoping = effect);
        train.Lifetime.On(world.isSprinting.Where(on => on), () => effectSprinting?.Play());
        // Only sprinting is switched off by its flag; braking and stopping are just started here.
        train.Lifetime.On(world.isSprinting.Where(on => !on), () => effectSprinting?.Stop());
        train.Lifetime.On(world.isBrakeing.Where(on => on), () => effectBrakinng?.Play());
        train.Lifetime.On(world.isStoping.Where(on => on), () => effectStoping?.Play());
        // The flag is read at each start, not at subscription, so the fire is lit here once at
        // most.
        train.Lifetime.On(world.isStarting.Where(on => on && isStopSmoke), LightTheFire);
    }

    /// <summary>
    /// The speed last given to the cars. It can differ from the world's during a region change,
    /// when FollowSpeed filters values out.
    /// </summary>
    public float currentSpeed { get; private set; }

    /// <summary>During a region change the cars follow only a start or a braking.</summary>
    public void FollowSpeed() => train.Lifetime.On(
        world.speed.Where(_ => !world.changeingRegion.Value || world.isBrakeing.Value || world.isStarting.Value),
        UpdateItemPuppetTimeScale);

    public void UpdateItemPuppetTimeScale(float speed)
    {
        currentSpeed = speed;
        foreach (var car in train.trainItems)
        {
            car.SetPuppetAnimationTimeScale(speed);
            car.Smoke?.SetSmokeEffectForce(speed);
        }
    }

    private void LightTheFire()
    {
        isStopSmoke = false;
        train.trainItems.FirstOrDefault()?.Smoke?.ActiveSmokeEffect();
    }

    private void Load(GetCusAdressEnum.Entries key, Action<ParticleEmitter> keep) =>
        ResManager.Inst.InstantiateAsync(key, train.Node, (effect, _) =>
        {
            effect.LocalPosition = Vector3.Zero;
            // The emitter sits on the effect's "Body" child, not on its root.
            keep(effect.Require<ParticleEmitter>("Body"));
        });
}
