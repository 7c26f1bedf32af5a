namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>A small warm reverberation (four delay lines feeding one another), which also takes any offset out of the signal.</summary>
internal sealed class Room(float wetness)
{
    /// <summary>The seconds after which an echo is gone.</summary>
    public const float Tail = 1.2f;

    private const int Mask = 4095;
    private const float Feedback = 0.38f;
    private const float Brightness = 0.5f;
    private const float Diffusion = 0.6f;
    private const float BassCut = 0.04f;
    private const float OffsetCut = 0.004f;

    private readonly float[] first = new float[Mask + 1];
    private readonly float[] second = new float[Mask + 1];
    private readonly float[] lineA = new float[Mask + 1];
    private readonly float[] lineB = new float[Mask + 1];
    private readonly float[] lineC = new float[Mask + 1];
    private readonly float[] lineD = new float[Mask + 1];
    private float outA, outB, outC, outD, bass, leftOffset, rightOffset;
    private int cursor;

    /// <summary>Adds the room to both channels in place, carrying on from the previous call.</summary>
    public void Apply(Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var now = cursor = (cursor + 1) & Mask;
            var input = left[i] + right[i];
            bass += (input - bass) * BassCut;
            input -= bass;

            // Two all-pass stages smear an attack so that it does not flutter. All delays are primes, so echoes never line up.
            var delayed = first[(now - 149) & Mask];
            input = delayed - Diffusion * (first[now] = input + Diffusion * delayed);
            delayed = second[(now - 421) & Mask];
            input = delayed - Diffusion * (second[now] = input + Diffusion * delayed);

            var a = outA += (lineA[(now - 1031) & Mask] - outA) * Brightness;
            var b = outB += (lineB[(now - 1327) & Mask] - outB) * Brightness;
            var c = outC += (lineC[(now - 1627) & Mask] - outC) * Brightness;
            var d = outD += (lineD[(now - 1979) & Mask] - outD) * Brightness;
            lineA[now] = input + Feedback * (a + b + c + d);
            lineB[now] = input + Feedback * (a - b + c - d);
            lineC[now] = input + Feedback * (a + b - c - d);
            lineD[now] = input + Feedback * (a - b - c + d);

            var l = left[i] + wetness * 0.4f * (a - d);
            var r = right[i] + wetness * 0.4f * (b - c);
            left[i] = l - (leftOffset += (l - leftOffset) * OffsetCut);
            right[i] = r - (rightOffset += (r - rightOffset) * OffsetCut);
        }
    }
}
