namespace Cinderline.Framework.Sound;

/// <summary>One source for each effect in use. A source that has been idle for long enough is removed.</summary>
internal sealed class EffectSources(Node carrier)
{
    private const string SOURCECOMKEY = "Source_";
    private const float IdleSeconds = 15;

    private readonly Dictionary<string, SourceData> allSourceDic = [];

    public static string KeyOf(string clipName) => SOURCECOMKEY + clipName;

    /// <summary>The clip's source. What it is first asked for decides whether it is ever removed and which volume it follows.</summary>
    public SoundSource For(string clipName, bool isLoop, bool isDynamic)
    {
        var key = KeyOf(clipName);
        if (!allSourceDic.TryGetValue(key, out var data))
        {
            allSourceDic[key] = data = new SourceData(carrier.Add<SoundSource>(), isLoop, isDynamic);
        }

        return data.source;
    }

    public void Stop(string clipName) => allSourceDic.GetValueOrDefault(KeyOf(clipName))?.source.Stop();

    public void SetVolume(float volume, bool onlyDynamic)
    {
        foreach (var data in allSourceDic.Values)
        {
            if (data.isDynamic || !onlyDynamic)
            {
                data.source.Volume = volume;
            }
        }
    }

    /// <summary>Counts one second against every idle source. Playing again does not give the time back.</summary>
    public void Reap()
    {
        foreach (var (key, data) in allSourceDic)
        {
            if (!data.isLoop && !data.source.IsPlaying && --data.lifeTime < 1)
            {
                allSourceDic.Remove(key);
                data.source.Remove();
            }
        }
    }

    private sealed record SourceData(SoundSource source, bool isLoop, bool isDynamic)
    {
        public float lifeTime { get; set; } = IdleSeconds;
    }
}
