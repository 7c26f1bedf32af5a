using Cinderline.Engine.Audio.Synthesis;

namespace Cinderline.Engine.Audio;

/// <summary>An effect or a tune as it is written. It holds no samples: <see cref="AudioOutput"/> has them rendered when needed.</summary>
public sealed class AudioClip
{
    /// <summary>The label that every clip carries in the catalogue.</summary>
    public const string Label = "Sound";

    internal AudioClip(string name, bool isTune, Arrangement? arrangement, ContentException? fault)
    {
        Name = name;
        IsTune = isTune;
        Arrangement = arrangement;
        Fault = fault;
    }

    public string Name { get; }

    public bool IsTune { get; }

    /// <summary>In seconds.</summary>
    public double Length => Arrangement?.Seconds ?? 0;

    /// <summary>What is wrong with the clip's text, if anything. Such a clip is silent.</summary>
    public ContentException? Fault { get; }

    internal Arrangement? Arrangement { get; }

    /// <summary>Synthesises the clip, which takes too long for the main thread.</summary>
    public Waveform Render() => Synthesiser.Render(Arrangement ?? throw Fault!);
}
