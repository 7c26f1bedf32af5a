/*
 * Loads the locomotive's effect asynchronously and scales the horizontal force of its emitters
 * with the train's speed. The list stays empty until the load ends, so a speed set earlier is only
 * remembered, then applied by the callback.
 */
namespace Cinderline.World.Train.Cars;

/// <summary>The locomotive's smoke and steam, blown back as fast as the train runs.</summary>
public sealed class CarSmoke
{
    private readonly List<(ParticleEmitter Emitter, float CruisingForce)> effects = [];
    private float speed;

    public CarSmoke(Node car) => ResManager.Inst.LoadAssetAsync<Template>(
        string.Format(SteamTrainConst.Key_TrainEffect, ETrainType.Head, 0), (template, handle) =>
        {
            // Each emitter's authored X force is kept as its cruising value. Scaling from it, not
            // from the current force, stops errors piling up: at half of CruisingSpeed the force
            // is half.
            effects.AddRange(template.Instantiate(car).AllInChildren<ParticleEmitter>().Select(emitter => (emitter, emitter.Force.X)));
            SetSmokeEffectForce(speed);
            if (Service<PlayerGuideService>().GetUnlock(UnlockFunction.GetFirstProfit))
            {
                ActiveSmokeEffect();
            }

            ResManager.Inst.Release(handle);
        });

    public void SetSmokeEffectForce(float worldSpeed)
    {
        speed = worldSpeed;
        foreach (var (emitter, cruisingForce) in effects)
        {
            emitter.Force = emitter.Force with { X = speed / SteamTrainConst.CruisingSpeed * cruisingForce };
        }
    }

    public void ActiveSmokeEffect() => effects.ForEach(effect => effect.Emitter.Play(withChildren: false));
}
