namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>A band of noise around the layer's frequency, narrower with greater focus: breath, brushes, steam, paper.</summary>
internal sealed record NoiseLayer(float Focus) : Layer
{
    protected override void Generate(Span<float> samples, Stroke stroke)
    {
        var random = (uint)(BaseHertz(stroke) * 977) | 1;
        float band = 0, low = 0, smooth = 0;
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            // A state-variable filter in its trapezoidal form, which stays stable while it is swept.
            var tuning = MathF.Tan(MathF.PI * HertzAt(start, stroke) / Waveform.Rate);
            var scale = 1 / (1 + tuning * (tuning + 1 / Focus));
            var softening = MathF.Min(1, tuning * 4);
            var end = Math.Min(samples.Length, start + ControlBlock);
            for (var i = start; i < end; i++)
            {
                random ^= random << 13;
                random ^= random >> 17;
                random ^= random << 5;
                var passed = scale * (band + tuning * ((float)(int)random / int.MaxValue - low));
                band = 2 * passed - band;
                low += 2 * tuning * passed;
                smooth += (passed - smooth) * softening;
                samples[i] = smooth;
            }
        }
    }
}
