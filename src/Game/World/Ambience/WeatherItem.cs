/*
 * Starts a weather effect under its node, and on Clear stops it, fades it out and destroys it.
 */
namespace Cinderline.World.Ambience;

/// <summary>Holds the particles of the current spell of weather.</summary>
public sealed class WeatherItem : Component
{
    private const float LingerSeconds = 3;

    public ParticlePlayMono? curParticleWeather { get; private set; }

    public void Show(Template effect)
    {
        curParticleWeather = effect.Instantiate(Node).Require<ParticlePlayMono>();
        curParticleWeather.Node.LocalPosition = Vector3.Zero;
        curParticleWeather.PlayAllParticle();
    }

    public void Clear()
    {
        if (curParticleWeather is { } ending)
        {
            ending.StopAllParticle();
            ending.Node.TweenAlpha(0, LingerSeconds).Eased(Ease.InQuad).OnComplete(ending.Node.Destroy);
            // Emptied before the fade is over, so a new effect can start while the old node, held
            // by the callback, is still fading.
            curParticleWeather = null;
        }
    }
}
