namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>The level of a layer over a note. Without a release it is struck: it rings for its decay however long it is held.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The decay is the time in which the level falls by e to this power, about 43 dB.</summary>
    public const float DecayDepth = 5;

    private const float StruckFadeShare = 0.25f;

    public float Duration(float held) => Release > 0 ? held + Release : Attack + Decay;

    public float At(float time, float held)
    {
        var rise = time < Attack ? MathF.Sin(time / Attack * MathF.PI / 2) : 1;
        var body = Sustain + (1 - Sustain) * MathF.Exp(-DecayDepth * MathF.Max(0, time - Attack) / Decay);
        var fade = Math.Clamp((Duration(held) - time) / (Release > 0 ? Release : Decay * StruckFadeShare), 0, 1);
        return rise * body * fade * fade;
    }
}
