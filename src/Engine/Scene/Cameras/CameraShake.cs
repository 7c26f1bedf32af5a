namespace Cinderline.Engine.Scene.Cameras;

/// <summary>Shakes a rig's view by one of its presets until told to stop.</summary>
[Needs(typeof(CameraRig))]
public sealed class CameraShake : Component
{
    private ShakePreset preset;
    private float elapsed;
    private float strength;
    private float fadeSeconds;

    public IReadOnlyList<ShakePreset> Presets { get; set; } = [new(new(0.015f, 0.025f), 9)];

    public bool IsShaking { get; private set; }

    public void Begin(int presetIndex) => (preset, elapsed, strength, IsShaking) = (Presets[presetIndex], 0, 1, true);

    public void Stop(float fade = 0.3f) => (fadeSeconds, IsShaking) = (fade, false);

    /// <summary>The view's offset after this much more time.</summary>
    internal Vector2 Advance(float seconds)
    {
        if (!IsShaking)
        {
            strength = fadeSeconds > 0 ? Math.Max(0, strength - seconds / fadeSeconds) : 0;
        }

        elapsed += seconds;
        return preset.At(elapsed) * strength;
    }
}
