namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>The opening cutscene, with both speeches on the screen.</summary>
public sealed class PrologueScene : GalleryScene
{
    public override string Tag => Tags.PrologueAnimPanel;

    protected override double Settle => 5;

    protected override GameOptions Adjust(GameOptions options) => options with { SkipTutorial = false };

    protected override void Arrange(GameDriver game) => game.TapThroughOpening(shots: 1);
}

/// <summary>The guide speaks over a dimmed screen.</summary>
public sealed class GuideDialogueScene : GalleryScene
{
    public override string Tag => Tags.PlayerGuideController;

    protected override double Settle => 3;

    protected override void Arrange(GameDriver game)
    {
        // As in a new game, the engine's first fare waits in its purse for the tap that the guide asks for.
        var engine = Service<ProduceLineService>().opeartion;
        engine.ClickLine(0, focus: false);
        game.FastForward(engine.lineDataList[0].OutTime + 0.1);
        new GuideCheats(Service<PlayerGuideService>()).GuideTestFunictionClick(GuideType.Normal, 1);
    }
}

/// <summary>The guide points at a button.</summary>
public sealed class GuidePointerScene : GalleryScene
{
    public override string Tag => Tags.PlayerGuideController;

    public override string Name => Tag + "_pointer";

    protected override double Settle => 3;

    protected override GameOptions Adjust(GameOptions options) => options with { SkipTutorial = false };

    protected override void Arrange(GameDriver game)
    {
        game.PlayOpening();
        Service<PlayerGuideService>().JumpUnlock();
        game.Wait(1);
        new GuideCheats(Service<PlayerGuideService>()).GuideTestFunictionClick(GuideType.Fame, 0);
    }
}
