namespace Cinderline.Progression.Tutorial;

/// <summary>A developer's ways to skip the tutorial or to try out one of its steps.</summary>
public sealed class GuideCheats(PlayerGuideService guide)
{
    public void SkipEverything()
    {
        guide.isCheat = true;
        Player.ReSetCount++;
        Player.isUnAllLine = true;
        foreach (var track in guide.Tracks.guideDic.Values)
        {
            track.IsUnlock = track.IsAlreadyDone = true;
        }

        SetEveryFlag();
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSEALL, false);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, true);
        Player.isUnBuildContent = Player.isUnMakeGoldContent = true;
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        TrainMessenger.Broadcast(TrainCmd.MAKEGOLD_UNMAKEGOLDBTN, true);
        Service<ArrowService>().CloseAllArrow();
    }

    /// <summary>Takes a track back to its first step, once the tutorial has been skipped.</summary>
    public void GuideTestFuniction(GuideType type)
    {
        if (guide.isCheat)
        {
            Log.Info($"///当前测试类型: {guide.Tracks.CurrentGuideType}");
            if (guide.Tracks.guideDic.TryGetValue(type, out var track))
            {
                track.CurrentStep = 0;
            }
        }
    }

    /// <summary>Opens every feature and plays this step now.</summary>
    public void GuideTestFunictionClick(GuideType type, int step)
    {
        Log.Info($"///当前测试类型: {type}///当前测试步数: {step}");
        if (!guide.Tracks.guideDic.TryGetValue(type, out var track))
        {
            return;
        }

        guide.Tracks.Reset();
        (track.CurrentStep, track.IsAlreadyDone, track.IsUnlock) = (step, false, true);
        guide.isCheat = true;
        SetEveryFlag();
        guide.Tracks.SetCurrentExcuteStep(type, track);
    }

    private void SetEveryFlag() => Array.ForEach(Enum.GetValues<UnlockFunction>(), guide.SetUnlock);
}
