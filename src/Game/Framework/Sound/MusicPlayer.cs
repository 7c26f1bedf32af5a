namespace Cinderline.Framework.Sound;

/// <summary>The one source of music, and the load of the tune that is on it.</summary>
internal sealed class MusicPlayer(Node carrier)
{
    private SoundSource? musicSource;
    private AssetHandle? musicHandle;
    private string? wanted;

    public float Volume
    {
        get;
        set
        {
            field = value;
            musicSource?.Volume = value;
        }
    } = 1;

    public void Stop() => musicSource?.Stop();

    public void LoadAndPlay(string name)
    {
        wanted = name;
        musicSource ??= carrier.Add<SoundSource>();
        if (musicSource.Clip?.Name == name)
        {
            musicSource.Play();
            return;
        }

        ReleaseTune();
        ResManager.Inst.LoadAssetAsync<AudioClip>(name, (clip, handle) => Arrive(musicSource, clip, handle));
    }

    private void Arrive(SoundSource source, AudioClip clip, AssetHandle handle)
    {
        // Another tune may have been asked for while this one was loading.
        if (clip.Name != wanted)
        {
            ResManager.Inst.Release(handle);
            return;
        }

        ReleaseTune();
        musicHandle = handle;
        source.Loop = true;
        source.Volume = Volume;
        source.Clip = clip;
        source.Play();
    }

    private void ReleaseTune()
    {
        if (musicHandle is not null)
        {
            ResManager.Inst.Release(musicHandle);
            musicHandle = null;
        }
    }
}
