namespace Cinderline.Ui.Widgets;

/// <summary>Plays, stops and scales all the particles at and below its node. They start out stopped.</summary>
public sealed class ParticlePlayMono : Component
{
    private bool wasPlayed;

    private List<ParticleEmitter> AllParticles => field ??= [.. Node.AllInChildren<ParticleEmitter>()];

    public void PlayAllParticle()
    {
        wasPlayed = true;
        AllParticles.ForEach(emitter => emitter.Play(withChildren: false));
    }

    public void StopAllParticle() => AllParticles.ForEach(emitter => emitter.Stop(withChildren: false));

    public void SetAllParticeleScale(Vector3 scale) => AllParticles.ForEach(emitter => emitter.Node.LocalScale = scale);

    // A node that starts hidden is created only when it is shown, which may be after it was told to play.
    protected override void OnCreate()
    {
        if (!wasPlayed)
        {
            StopAllParticle();
        }
    }
}
