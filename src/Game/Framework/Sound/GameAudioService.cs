namespace Cinderline.Framework.Sound;

/// <summary>Plays every effect and the music, by clip name. Dynamic sounds, the train's, have a volume of their own.</summary>
[Observer("AudioService")]
public sealed class GameAudioService : BasicGameService
{
    /// <summary>The sound key of a button that names none.</summary>
    public const string UsualClick = "click";

    private const string TunePrefix = "bgm";
    private const int CycledTunes = 18;

    private readonly Dictionary<string, AudioClip> allClipDic = [];
    private readonly StoredVolume soundVolume = new("soundVolume", 1);
    private readonly StoredVolume musicVolume = new("musicVolume", 1);
    private readonly StoredVolume dynamicVolume = new("dynamicVolume", 0);
    private EffectSources effects = null!;
    private MusicPlayer music = null!;
    private int curBGMIndex;

    /// <summary>Setting one of the three volumes through its property does not store it.</summary>
    public float SoundVolume { get => soundVolume.Value; set => soundVolume.Value = value; }

    public float MusicVolume { get => musicVolume.Value; set => musicVolume.Value = value; }

    public float DynamicVolume { get => dynamicVolume.Value; set => dynamicVolume.Value = value; }

    public override void OnInit()
    {
        RestoreVolumes();
        Sdk.closeMusicOnAdsPlay = SetAllVolumeOffIfIsONADS;
        Sdk.OpenMusicEndAdsPlay = RestoreVolumeOnEndADS;

        var carrier = new Node("AudioServiceCarrier");
        effects = new EffectSources(carrier);
        music = new MusicPlayer(carrier);
        ResManager.Inst.LoadAssetsAsync<AudioClip>([GetCusAdressEnum.Labels.Sound], (clips, _) => Keep(clips));
        Subscriptions.Every(1, effects.Reap);
    }

    public override void OnStart()
    {
        curBGMIndex = 1;
        Subscriptions.On(soundVolume, volume => effects.SetVolume(volume, onlyDynamic: false));
        Subscriptions.On(musicVolume, volume => music.Volume = volume);
        Subscriptions.On(dynamicVolume, volume => effects.SetVolume(volume, onlyDynamic: true));
        Subscriptions.On(PerGame.Get<ControlClicks>().All, PlayClick);
    }

    /// <summary>Starts the effect again from its beginning.</summary>
    public void PlaySound(string clipName, bool loop = false, bool isDynamic = false) => PlaySound(clipName, loop, false, isDynamic);

    /// <summary>Plays the effect once, on top of any earlier playing of it.</summary>
    public void PlaySoundOneShot(string clipName, bool loop = false, bool isDynamic = false) => PlaySound(clipName, loop, true, isDynamic);

    public void PlaySound(string clipName, bool loop, bool isOneShot, bool isDynamic)
    {
        if (allClipDic.Count == 0)
        {
            return;
        }

        if (!allClipDic.TryGetValue(clipName, out var clip))
        {
            Log.Error("音效字典中没有 " + clipName + " 此音效剪辑");
            return;
        }

        var source = effects.For(clipName, loop, isDynamic);
        source.Loop = loop;
        source.Volume = isDynamic ? DynamicVolume : SoundVolume;
        if (isOneShot)
        {
            source.PlayOneShot(clip);
        }
        else
        {
            source.Clip = clip;
            source.Play();
        }
    }

    public void StopAudio(string clipName) => effects.Stop(clipName);

    public string GetSoundKey(string clipName) => EffectSources.KeyOf(clipName);

    /// <summary>The clip name that a button's sound key stands for; the key itself when the table lacks it.</summary>
    public string GetConfigValue(string key)
    {
        if (Table<AudioConfig>().configsDIC.TryGetValue(key, out var clipName))
        {
            return clipName;
        }

        Log.Error("音效配置表中没有 " + key + " 此key");
        return key;
    }

    public void PlayMusic(string clipName)
    {
        music.Stop();
        LoadAndPlayMusic(clipName);
    }

    public void LoadAndPlayMusic(string clipName) => music.LoadAndPlay(clipName);

    public void PlayCurrentMapMisic() => PlayMapMisic((int)Player.CurrentRegion + 1);

    /// <summary>Plays the tune of a region, counted from 1.</summary>
    public void PlayMapMisic(int number) => PlayMusic(TunePrefix + number);

    /// <summary>Plays the next of the main world's tunes and tells its name.</summary>
    public string ChangeBGM()
    {
        curBGMIndex = (curBGMIndex + 1) % CycledTunes;
        PlayMusic(GetCurBGMName());
        return GetCurBGMName();
    }

    public string GetCurBGMName() => TunePrefix + (curBGMIndex + 1);

    public void SetSoundVolume(float volume)
    {
        SetDynamicVolume(volume);
        soundVolume.Store(volume);
    }

    public void SetMusicVolume(float volume) => musicVolume.Store(volume);

    public void SetDynamicVolume(float volume) => dynamicVolume.Store(volume);

    public float GetSoundVolume() => SoundVolume;

    public float GetMusicVolume() => MusicVolume;

    public float GetDynamicVolume() => DynamicVolume;

    /// <summary>Silences the train while a window fills the screen.</summary>
    public void StopDynamic() => DynamicVolume = 0;

    public void RestoreDynamic() => SetDynamicVolume(SoundVolume);

    public void SetAllVolumeOffIfIsONADS()
    {
        MusicVolume = 0;
        SoundVolume = 0;
        DynamicVolume = 0;
        Log.Error("========= 关闭音效 =============");
    }

    public void RestoreVolumeOnEndADS()
    {
        RestoreVolumes();
        Log.Error("========= 还原音效设置 =============");
    }

    // The sound volume reaches dynamic sources too, so theirs comes last.
    private void RestoreVolumes()
    {
        musicVolume.Restore();
        soundVolume.Restore();
        dynamicVolume.Restore();
    }

    private void Keep(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            allClipDic[clip.Name] = clip;
            PerGame.Get<AudioOutput>().Prepare(clip);
        }
    }

    private void PlayClick(Control control)
    {
        if (control.Sound != "")
        {
            PlaySound(GetConfigValue(control.Sound ?? UsualClick));
        }
    }
}
