using Cinderline.Engine.Audio.Notation;

namespace Cinderline.Tests.Engine.Audio;

public sealed class ShippedClipTests
{
    private static IEnumerable<AudioClip> Clips => GameContent.Shipped.All<AudioClip>().Select(entry => (AudioClip)entry.Value);

    [Fact]
    public void EveryClipIsCleanAndTheTunesAreEquallyLoud()
    {
        var tuneLoudness = new List<double>();
        Assert.All(Clips, clip =>
        {
            var samples = clip.Render().Samples;
            var (peak, loudness, offset) = Measure(samples);
            Assert.Equal(Waveform.FramesIn(clip.Length) * Waveform.Channels, samples.Length);
            Assert.True(peak is > -30 and <= -1, $"{clip.Name} peaks at {peak} dBFS");
            Assert.True(offset < -66, $"{clip.Name} has an offset of {offset} dBFS");
            Assert.True(clip.Arrangement!.Loops ? JoinsSmoothly(samples) : BeginsAndEndsAtRest(samples), $"{clip.Name} clicks");
            if (clip.IsTune)
            {
                tuneLoudness.Add(loudness);
            }
        });
        Assert.InRange(tuneLoudness.Max() - tuneLoudness.Min(), 0, 3);
    }

    [Fact]
    public void EachTuneIsAWholePieceUnlikeAnyOther()
    {
        var scores = GameContent.Shipped.Files.Where(file => file.Extension == ".score")
            .SelectMany(file => Block.Split(Line.AllIn(file), "tune")).ToList();
        var tunes = Clips.Where(clip => clip.IsTune).ToList();

        Assert.NotEmpty(tunes);
        Assert.All(tunes, tune => Assert.True(tune.Length >= 40, $"{tune.Name} is too short"));
        Assert.All(scores, score =>
        {
            Assert.True(LinesOf(score, "play").DistinctBy(play => play.Words[1]).Count() >= 2, $"{score.Name} has one section");
            Assert.All(["melody", "chords", "bass", "drum"], (string role) => Assert.NotEmpty(LinesOf(score, role)));
        });
        Assert.Distinct(scores.Select(score => score.Heading.Option("key", "") + score.Heading.Option("mode", "")).ToList());
        Assert.Distinct(scores.Select(score => score.Heading.Option("tempo", "")).ToList());
        Assert.Distinct(scores.Select(score => string.Join(' ', LinesOf(score, "line").First().Words)));
        Assert.Distinct(tunes.Select(BandOf));
    }

    [Fact]
    public void TenCollectsInASecondOverTheMusicAndTheTrainDoNotClip()
    {
        var mix = new float[2 * Waveform.Rate * Waveform.Channels];
        for (var i = 0; i < 10; i++)
        {
            var collect = Render($"cashCollect{i % 4 + 1}");
            for (var at = 0; at < collect.Length; at++)
            {
                mix[Waveform.FramesIn(i * 0.1) * Waveform.Channels + at] += collect[at];
            }
        }

        // As if every peak of the background fell on the highest one of the collects.
        var background = ((string[])["bgm1", "Train_Loop", "Train_Clack1"]).Sum(name => Math.Pow(10, Measure(Render(name)).Peak / 20));
        Assert.InRange(mix.Max(Math.Abs) / short.MaxValue + background, 0, 0.89);
    }

    /// <summary>
    /// A tune's passing samples stay off the collected heap, which could only hand them back with a collection of the oldest
    /// generation that stops every thread.
    /// </summary>
    [Fact]
    public void TheLongestTuneLeavesLittleMoreOnTheHeapThanItsOwnSamples()
    {
        var tune = Clips.Where(clip => clip.IsTune).MaxBy(clip => clip.Length)!;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var bytes = tune.Render().Samples.Length * sizeof(short);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, bytes, bytes * 5 / 4);
    }

    private static ReadOnlySpan<short> Render(string name) => GameContent.Shipped.Get<AudioClip>(name).Render().Samples;

    private static string BandOf(AudioClip tune) =>
        string.Join(' ', tune.Arrangement!.Notes.Select(note => note.Instrument.Name).Distinct().Order());

    private static IEnumerable<Line> LinesOf(Block score, string keyword) => score.Body.Where(line => line.Keyword == keyword);

    private static (double Peak, double Loudness, double Offset) Measure(ReadOnlySpan<short> samples)
    {
        long peak = 0, energy = 0, sum = 0;
        foreach (long sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
            energy += sample * sample;
            sum += sample;
        }

        return (Decibels(peak), Decibels(Math.Sqrt((double)energy / samples.Length)), Decibels(Math.Abs((double)sum / samples.Length)));

        static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);
    }

    private static bool BeginsAndEndsAtRest(ReadOnlySpan<short> samples) =>
        Measure(samples[..Waveform.Channels]).Peak < -70 && Measure(samples[^32..]).Peak < -70;

    /// <summary>The step from the last frame to the first is of a size with the steps that lead up to it.</summary>
    private static bool JoinsSmoothly(ReadOnlySpan<short> samples)
    {
        var usual = 2;
        for (var back = 1; back < 200; back++)
        {
            usual = Math.Max(usual, Math.Abs(samples[^back] - samples[^(back + Waveform.Channels)]));
        }

        return Math.Max(Math.Abs(samples[0] - samples[^2]), Math.Abs(samples[1] - samples[^1])) <= 1.5 * usual;
    }
}
