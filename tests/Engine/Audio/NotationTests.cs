namespace Cinderline.Tests.Engine.Audio;

public sealed class NotationTests
{
    private const string Instruments = "instrument pipe\n tone 1 sustain=1 release=0.05\ninstrument tap\n noise decay=0.05";

    private const string Tune = """
        tune waltz key=D mode=minor tempo=60 beats=3 steps=6
          melody pipe octave=4
          bass tap from=C2 : 1 - 5
          section A
            chart i | V7
            line 1 - 3' | - #7, .
          play A
          play A tap
        """;

    internal static AssetCatalog Catalog(string file, string text) =>
        new([AssetFile.InMemory("band.instruments", Instruments), AssetFile.InMemory(file, text)]);

    [Fact]
    public void AScoreIsPlayedAsWritten()
    {
        var clip = Catalog("a.score", Tune).Get<AudioClip>("waltz");
        var notes = clip.Arrangement!.Notes.ToLookup(note => note.Instrument.Name, note => (note.Start, note.Stroke.Pitch));

        Assert.Equal(12, clip.Length);
        Assert.Equal([(0, 62), (2, 77), (4, 61), (6, 62), (8, 77), (10, 61)], notes["pipe"]);
        Assert.Equal([(6, 38), (8, 45), (9, 45), (11, 52)], notes["tap"]);
        Assert.True(clip.Render().Samples.SequenceEqual(clip.Render().Samples));
    }

    [Fact]
    public void ANoteSoundsAtItsPitch()
    {
        var samples = Catalog("a.sound", "sound a room=0\n0 pipe A4 hold=2").Get<AudioClip>("a").Render().Samples.ToArray();
        var rises = Enumerable.Range(Waveform.Rate / 2, Waveform.Rate).Count(at => samples[2 * at] < 0 && samples[2 * at + 2] >= 0);
        Assert.InRange(rises, 439, 441);
    }

    [Theory]
    [InlineData("tempo=60", "tempo=0", 1)]
    [InlineData("mode=minor", "mood=minor", 1)]
    [InlineData("melody pipe", "melody kazoo", 2)]
    [InlineData(": 1 - 5", ": 1 - 4", 3)]
    [InlineData("i | V7", "i", 4)]
    [InlineData("V7", "VIII", 5)]
    [InlineData("1 - 3'", "1 - 3' 2", 6)]
    [InlineData("1 - 3'", "1 . -", 6)]
    [InlineData("#7,", "9", 6)]
    [InlineData("play A tap", "play B", 8)]
    public void AMalformedScoreNamesItsFileAndLine(string right, string wrong, int line)
    {
        var clip = Catalog("a.score", Tune.Replace(right, wrong)).Get<AudioClip>("waltz");
        Assert.Equal(new ContentLocation("a.score", line), clip.Fault?.Location);
    }
}
