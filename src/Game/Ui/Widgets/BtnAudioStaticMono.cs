namespace Cinderline.Ui.Widgets;

/// <summary>Gives a button a sound on press or on release, in place of its usual sound on a click.</summary>
[Needs(typeof(Button))]
public sealed class BtnAudioStaticMono : Component, IPointerHandler
{
    private bool isDue;

    public bool isDownPlay { get; set; }

    public bool isUpPlay { get; set; } = true;

    /// <summary>Plays on top of the same sound instead of restarting it.</summary>
    public bool isOnShot { get; set; }

    /// <summary>The button starts a rewarded advert.</summary>
    public bool isAdsBtn { get; set; }

    /// <summary>The sound's key in the audio table; by default the button's own.</summary>
    public string? curKey { get; set; }

    /// <summary>The key that an advert button uses while no advert is ready.</summary>
    public string? extraKey { get; set; }

    private Button CurButton => Node.Require<Button>();

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        isDue = CurButton.Interactable;
        if (isDue && isDownPlay)
        {
            Play();
        }
    }

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => isDue = false;

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        if (isDue && isUpPlay && CurButton.Interactable)
        {
            Play();
        }

        isDue = false;
    }

    protected override void OnCreate()
    {
        curKey ??= CurButton.Sound ?? GameAudioService.UsualClick;
        CurButton.Sound = "";
    }

    private void Play()
    {
        var key = isAdsBtn && !RewardedAdvert.IsReady ? extraKey : curKey;
        if (!string.IsNullOrEmpty(key) && TrainGameManager.Inst.GetGameService<GameAudioService>() is { } audio)
        {
            audio.PlaySound(audio.GetConfigValue(key), loop: false, isOnShot, isDynamic: false);
        }
    }
}
