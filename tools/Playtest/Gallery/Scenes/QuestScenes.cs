/*
 * Stages the windows for quests, the story and trophies by writing progress into the player's
 * records and then opening the window. The order matters: records first, window after. The trophy
 * scenes go through the collection's buttons instead, and TrophyMessageScene builds on the
 * finished trophy page.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class QuestsScene : GalleryScene
{
    public override string Tag => Tags.UI_MainTask_Popup;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 3, level: 25);
        Player.MaxRegion = (eRegionType)1;
        Service<MissionService>().GetMoreMission();
        Win.Open(Tag);
    }
}

public class StoryScene : GalleryScene
{
    public override string Tag => Tags.UI_Thread_Popup;

    protected override void Arrange(GameDriver game)
    {
        Record<ThreadSaveData>().dicData[1].isComplete = true;
        Win.Open(Tag);
    }
}

public sealed class StoryEndScene : StoryScene
{
    public override string Name => $"{Tag}_end";

    /// <summary>
    /// Leaves out the base's step, so thread 1 is not marked complete here; the service is given
    /// the last index instead, Count - 1.
    /// </summary>
    protected override void Arrange(GameDriver game)
    {
        Service<ThreadService>().GetNextThreadProcess(Table<ThreadConfig>()._data.Count - 1);
        Win.Open(Tag);
    }
}

public class TrophiesScene : GalleryScene
{
    public override string Tag => Tags.UI_TrophySystem_Panel;

    protected override void Arrange(GameDriver game)
    {
        var trophies = Record<TrophyDataSystem>();
        foreach (var (place, row) in Table<TrophyConfig>()._data.Values.Take(5).Index())
        {
            // The progress handed over is the row's own target for its condition, so the trophy is
            // reached whatever that target is.
            trophies.OnTrophyProgressChange(row.ID, row.Condition_Text, row.TargetOf(row.Condition_Text), E_TrophyBoolType.equal, false, true);
            // Places count from 0, so the first four are active and the fifth has its progress but
            // stays inactive.
            trophies.trophyDatas[row.ID].IsActive = place < 4;
        }

        game.TapWhenReady("Btn_Collect");
        game.Wait(1);
        game.TapWhenReady("Navigation_Panel_Child_3");
    }
}

public sealed class TrophyMessageScene : TrophiesScene
{
    public override string Tag => Tags.TrophyMessage;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        game.Wait(1);
        // Only active buttons are searched, and First throws if none has this id, so the trophy
        // page must be showing by now.
        var button = game.Node(Tags.UI_TrophySystem_Panel).AllInChildren<TrophyItemButton>(includeInactive: false).First(each => each.Id == "7");
        TrophyMessage_Logic.Show(button.Id, button.Node.Position);
    }
}
