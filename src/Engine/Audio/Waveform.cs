namespace Cinderline.Engine.Audio;

/// <summary>Rendered sound: 16-bit samples, left and right in turn.</summary>
public sealed class Waveform(short[] samples)
{
    public const int Rate = 32000;
    public const int Channels = 2;

    public ReadOnlySpan<short> Samples => samples;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);
}
