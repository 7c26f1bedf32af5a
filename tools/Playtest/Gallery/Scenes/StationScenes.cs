/*
 * Pictures the station's windows over a station that has been partly built.
 * StationMainScene.Arrange upgrades the buildings, adds praise, calls the Before hook, hides the
 * main interface and opens the main panel, then the window named by Tag. Its subclasses change
 * only Tag and, where their window needs it, the saved data through Before. StationStopScene
 * shares none of this and waits for a running train to stop.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public class StationMainScene : GalleryScene
{
    private const int Praise = 640;

    public override string Tag => Tags.UI_StationMain_Panel;

    protected override void Arrange(GameDriver game)
    {
        var station = Service<StationBuildService>();
        Player.BuildPointValue = 170;
        // Zip pairs the types, in order of their values, with these levels and ends at the shorter
        // side: the first type is upgraded twice, the fourth not at all.
        foreach (var (type, level) in Enum.GetValues<StationBuildType>().Zip([2, 4, 3, 0, 1, 1]))
        {
            // StationBuildUpgrade takes no type, so the selection has to come before the upgrades.
            station.SelectBuildItem(type);
            for (var i = 0; i < level; i++)
            {
                station.StationBuildUpgrade();
                station.SetCurrentItmeState();
            }
        }

        station.AddStationBuildPraiseValue(Praise);
        Before(station);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSEALL, true);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, false);
        Win.Open(Tags.UI_StationMain_Panel);
        game.Wait(1);
        // A subclass's window opens on top of the main panel here; for this class itself, Tag is
        // that same panel.
        Win.Open(Tag);
    }

    /// <summary>
    /// Runs after the upgrades and the praise but before any window opens, so the panels open on
    /// the data it has changed.
    /// </summary>
    protected virtual void Before(StationBuildService station)
    {
    }
}

public sealed class StationBuildScene : StationMainScene
{
    public override string Tag => Tags.UI_StationUP_Panel;
}

public sealed class StationSkillScene : StationMainScene
{
    public override string Tag => Tags.UI_StationSkill_Panel;

    protected override void Before(StationBuildService station) => station.StationBuildSaveData.skillActivationValue.Add(1);
}

public sealed class StationOfflineScene : StationMainScene
{
    public override string Tag => Tags.UI_StationOffline_Panel;

    protected override void Before(StationBuildService station) => station.StationBuildSaveData.OffTime = TimeHelper.GetTimeStamp() - 5000;
}

public sealed class StationStopScene : GalleryScene
{
    public override string Tag => Tags.UI_Station_Panel;

    /// <summary>Opened while the train stands at a platform, so that the station and its passengers are behind it.</summary>
    protected override void Arrange(GameDriver game)
    {
        // The pattern is also false while ins is null, so the wait covers the time before there is
        // a manager.
        game.WaitUntil(() => BackGroupManager.ins is { isStoping.Value: true }, within: 400, "a stop at a station");
        Service<StationService>().ResetStage();
        Service<StationService>().SetStationStage(StationStage.Stop);
    }
}
