namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>The line window on a car that is running.</summary>
public class LineWindowScene : GalleryScene
{
    public override string Tag => Tags.UI_Production_Panel;

    protected virtual int Line => 3;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 42, money: 5e6);
        Service<ProduceLineService>().selectSub.OnNext(Line);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
    }
}

/// <summary>The line window with the livery lesson's arrow over the slot, as the chests' first opening leaves it.</summary>
public sealed class LiveryArrowLineScene : LineWindowScene
{
    public override string Name => $"{Tag}_livery_arrow";

    protected override int Line => 0;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenChest);
        Service<ArrowService>().OpenArrowForce(ArrowTypeEnum.UpgradeAssetBtn);
    }
}

/// <summary>The line window on a car that is for sale.</summary>
public sealed class LockedLineScene : LineWindowScene
{
    public override string Name => $"{Tag}_locked";

    protected override int Line => 4;
}

/// <summary>The line window on the ninth car before its first milestone, whose cycle is a whole minute and nothing more.</summary>
public sealed class SlowLineScene : LineWindowScene
{
    public override string Name => $"{Tag}_slow";

    protected override int Line => 8;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 9, level: 1, money: 5e6);
        Service<ProduceLineService>().selectSub.OnNext(Line);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
    }
}

/// <summary>The list of lines, some running and some locked.</summary>
public sealed class LineListScene : GalleryScene
{
    public override string Tag => Tags.UpgradePanel;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 3, level: 110, money: 5e5);
        TrainMessenger.Broadcast(TrainCmd.PRODUCTION_CLICK, 2, false);
        game.TapWhenReady("Btn_Upgrade");
    }
}

/// <summary>The milestones of the whole train.</summary>
public class AllMilestonesScene : GalleryScene
{
    public override string Tag => Tags.UI_Collect_AllMilestone_Panel;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 10, level: 120);
        game.GiveEarnings(seconds: 600);
        game.TapWhenReady("Btn_Collect");
        game.Wait(1);
        game.Tap("Navigation_Panel_Child_2");
    }
}

/// <summary>The milestones of one line, with one selected.</summary>
public sealed class LineMilestonesScene : AllMilestonesScene
{
    public override string Tag => Tags.UI_Collect_Milestone_Popup;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        game.TapWhenReady($"{base.Tag}/Line_3");
        game.WaitForWindow(Tag);
        game.Wait(1);
        game.TapText("25");
    }
}
