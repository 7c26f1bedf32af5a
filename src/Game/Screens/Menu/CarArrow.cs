namespace Cinderline.Screens.Menu;

/// <summary>One of the two arrows that move the focus along the train. The left one leads to the higher lines, away from the engine.</summary>
internal sealed class CarArrow(Button button, bool leadsUp)
{
    private readonly ClipPlayer clips = button.Node.Require<ClipPlayer>();
    private readonly ObservableLongPointerDownTrigger trigger = button.Node.Require<ObservableLongPointerDownTrigger>();
    private readonly string beckonClip = leadsUp ? "Handover_Button_Left" : "Handover_Button_Right";
    private bool hasAppeared = true;

    public void Follow(CompositeDisposable bag, Action beforeStep)
    {
        trigger.Init();
        bag.On(button.Clicked.Merge(trigger.onLongPointerDown), () =>
        {
            beforeStep();
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CHANGEFOCUSTRAIN, leadsUp);
            PlaySound("Btn_carriageSwitch");
        });
    }

    public void SetActive(bool isActive) => button.SetActive(isActive);

    /// <summary>An arrow with nowhere to go is transparent.</summary>
    public void SetUsable(bool isUsable)
    {
        button.Image.Color = isUsable ? Color.White : Color.Clear;
        if (!isUsable)
        {
            Rest();
        }
    }

    /// <summary>
    /// Pulses while a locked line that the player can afford lies this way from <paramref name="shownLine"/>, and no guide arrow
    /// or tip has the player's eye.
    /// </summary>
    public void Hint(int shownLine)
    {
        var leadsToPurchase = false;
        foreach (var line in Service<ProduceLineService>().lineDataList)
        {
            leadsToPurchase |= UI_Production_Panel_Logic.GetIsCanUnlock(line.ID) && (leadsUp ? line.ID > shownLine : line.ID < shownLine);
        }

        if (leadsToPurchase && !Service<ArrowService>().Guiding.CurrentValue)
        {
            clips.KeepPlaying(beckonClip);
        }
        else if (clips.IsPlayingClip(beckonClip))
        {
            clips.StopAtStart(beckonClip);
        }
    }

    public void Rest()
    {
        clips.StopAtStart(beckonClip);
        trigger.ResetState();
    }

    public void PlayArrowAppearAnim(bool isShown)
    {
        if (isShown != hasAppeared)
        {
            hasAppeared = isShown;
            clips.PlayEitherWay(leadsUp ? "Button_Left0" : "Button_Right0", forwards: !isShown);
        }
    }
}
