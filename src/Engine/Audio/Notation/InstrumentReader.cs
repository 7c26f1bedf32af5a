/*
 * Turns each instrument block into a catalogue entry that builds the instrument when its callback
 * runs. Each body line becomes one layer: its keyword picks the kind of source, its plain words
 * give harmonics or partials, and its options fill the settings that the layers share. A fault is
 * thrown out of the callback, not kept as it is for a clip.
 */
using Cinderline.Engine.Audio.Synthesis;

namespace Cinderline.Engine.Audio.Notation;

/// <summary>Reads .instruments files: "instrument NAME", then a line for each layer.</summary>
internal sealed class InstrumentReader : IAssetReader
{
    public string Extension => ".instruments";

    public IEnumerable<AssetEntry> Read(AssetFile file, AssetCatalog catalog) => Block.Split(Line.AllIn(file), "instrument")
        .Select(block => new AssetEntry(block.Name, typeof(Instrument), block.Heading.Location, () => ReadInstrument(block)));

    private static Instrument ReadInstrument(Block block)
    {
        var layers = block.Body.ConvertAll(ReadLayer);
        block.RejectUnreadOptions();
        return layers.Count > 0 ? new Instrument(block.Name, layers) : throw block.Heading.Fault("an instrument needs a layer");
    }

    /// <summary>
    /// A fallback is not held to the range beside it: hz and release fall back to 0, which no
    /// written value may be, so 0 there shows that the option was left out.
    /// </summary>
    private static Layer ReadLayer(Line line) => ReadSource(line) with
    {
        Envelope = new Envelope(
            line.Option("attack", 0.002f, 0.001f, 5),
            line.Option("decay", 1, 0.005f, 10),
            line.Option("sustain", 0, 0, 1),
            line.Option("release", 0, 0.005f, 5)),
        Level = line.Option("level", 1, 0, 4),
        Ratio = line.Option("ratio", 1, 0.1f, 16),
        FixedHertz = line.Option("hz", 0, 20, 12000),
        Bend = line.Option("bend", 0, -48, 48),
        BendTime = line.Option("bendTime", 0.03f, 0.001f, 5),
        Vibrato = line.Option("vibrato", 0, 0, 12),
        Tremolo = line.Option("tremolo", 0, 0, 1),
        Rate = line.Option("rate", 5, 0.1f, 100),
    };

    private static Layer ReadSource(Line line) => line.Keyword switch
    {
        "tone" => new ToneLayer([.. line.Words.Skip(1).Select(level => line.Number(level, "a harmonic", 0, 1))]),
        "ring" => new RingLayer(
            [.. line.Words.Skip(1).Select((word, index) => ReadPartial(line, word, index + 1))], line.Option("damping", 0.7f, 0, 2)),
        "noise" => new NoiseLayer(line.Option("focus", 1, 0.3f, 50)),
        _ => throw line.Fault($"a layer is a tone, a ring or noise, not \"{line.Keyword}\""),
    };

    /// <summary>
    /// A bare word takes its ratio from its place, counting pairs too: "1 0.5 2.76:0.3 0.2" gives
    /// 1:1, 2:0.5, 2.76:0.3 and 4:0.2.
    /// </summary>
    private static (float Ratio, float Level) ReadPartial(Line line, string word, int harmonic) => word.Split(':') is [var ratio, var level]
        ? (line.Number(ratio, "a partial's ratio", 1, 32), line.Number(level, "a partial's level", 0, 1))
        : (harmonic, line.Number(word, "a harmonic", 0, 1));
}
