namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>What an instrument is asked to play: a pitch (60 is middle C), the seconds it is held, and the semitones it slides.</summary>
internal readonly record struct Stroke(float Pitch, float Held, float Slide = 0)
{
    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69) / 12);
}

/// <summary>A stroke placed in time, and between the left (-1) and the right (1) speaker.</summary>
internal readonly record struct Note(double Start, Instrument Instrument, Stroke Stroke, float Gain, float Pan)
{
    public double End => Start + Instrument.Duration(Stroke.Held);
}
