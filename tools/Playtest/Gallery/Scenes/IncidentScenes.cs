namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>A window that follows the arrival of a robber.</summary>
public abstract class RaidScene(string tag) : GalleryScene
{
    public override string Tag => tag;

    protected override void Arrange(GameDriver game)
    {
        game.AwaitRobber();
        Win.Open(tag);
    }
}

public sealed class WantedScene() : RaidScene(Tags.UI_RobberEntrance_Popup);

public sealed class RaidWonScene() : RaidScene(Tags.UI_FightVictor);

public sealed class RaidLostScene() : RaidScene(Tags.UI_FightDefeat);

public sealed class RaidDigScene() : RaidScene(Tags.UI_Robber_Panel)
{
    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        game.WaitForWindow(Tag);
        game.Dig(misses: 2, finds: 3);
    }
}

/// <summary>The robber riding beside a train as a player first meets him: ten cars run by managers, the tenth just bought.</summary>
public sealed class RiderScene : GalleryScene
{
    /// <summary>The cars' levels when the bot's player met the first robber, four hours in: the first cars far ahead of the last.</summary>
    private static readonly int[] LevelsAtTheFirstRaid = [170, 127, 118, 90, 111, 110, 85, 69, 41, 1];

    public override string? Tag => null;

    public override string Name => "Robber_rider";

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(LevelsAtTheFirstRaid, managed: true);
        game.AwaitRobber();
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN, 0, 0f);
        game.Wait(2);
    }
}

/// <summary>The robber on foot against the first manager, once the two have met and traded their first blows.</summary>
public sealed class DuelScene : GalleryScene
{
    public override string? Tag => null;

    public override string Name => "Robber_duel";

    protected override void Arrange(GameDriver game)
    {
        game.AwaitRobber();
        FightManager.ins!.StartFight();
        game.Tap("270,700");
        game.WaitUntil(() => FightManager.ins.isFight, within: 5, "the duel");
        game.Wait(1.5);
    }
}

public class HuntScene : GalleryScene
{
    public override string Tag => Tags.UI_Hunt_Panel;

    protected override void Arrange(GameDriver game)
    {
        Player.FirstPlayHunt = false;
        Win.Open(Tags.UI_Hunt_Panel);
        game.WaitForWindow(Tags.UI_Hunt_Panel);
        game.Dig(misses: 2, finds: 3);
    }
}

public sealed class MoreDigsScene : HuntScene
{
    public override string Tag => Tags.UI_HuntEnd_Popup;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        game.Dig(misses: game.CurrentDig().curHuntStep, finds: 0);
    }
}

public sealed class HuntShapesScene : GalleryScene
{
    public override string Tag => Tags.UI_HuntHint_Popup;

    protected override void Arrange(GameDriver game)
    {
        Win.Open(Tag);
        game.TapWhenReady("Btn_Next");
    }
}

/// <summary>The result of a breakdown on a train with something to win and to lose.</summary>
public abstract class TroubleResultScene(string tag) : GalleryScene
{
    public override string Tag => tag;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 3, level: 25, money: 84_000, managed: true);
        Win.Open(tag);
    }
}

public sealed class RightAnswerScene() : TroubleResultScene(Tags.UI_TroubleYes_Popup);

public sealed class WrongAnswerScene() : TroubleResultScene(Tags.UI_TroubleNo_Popup);
