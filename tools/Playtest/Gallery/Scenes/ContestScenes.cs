/*
 * Stages the contest's windows, from the locked notice to the result. ContestSignUpScene prepares
 * a rich, named player, calls TakePart and then opens Tag. Its subclasses override TakePart to
 * join the contest and go further, so their steps run before that final opening.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class ContestLockedScene : GalleryScene
{
    public override string Tag => Tags.UI_MakeGoldNotTips_Popup;

    protected override void Arrange(GameDriver game) =>
        Win.Open<UI_MakeGoldNotTips_Popup_Logic>(Tag, popup => popup.tips = TrFormat("commonTips_pvpLock", LineAchievements.Unlock10LineTarget_LV));
}

public class ContestSignUpScene : GalleryScene
{
    public override string Tag => Tags.UI_MakeGoldApply_Panel;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 10, level: 540);
        game.GiveEarnings(seconds: 600);
        NameThePlayer();
        TakePart(game);
        Win.Open(Tag);
    }

    /// <summary>
    /// Empty here, because the sign-up window is meant for a player who has not joined.
    /// </summary>
    protected virtual void TakePart(GameDriver game)
    {
    }
}

public class ContestRankingScene : ContestSignUpScene
{
    public override string Tag => Tags.UI_MakeGoldRank_Panel;

    protected override void TakePart(GameDriver game) => Service<MakeGoldService>().JoinActive();
}

public sealed class ContestPrizesScene : ContestRankingScene
{
    public override string Tag => Tags.UI_MakeGoldReward_Panel;

    protected override void TakePart(GameDriver game)
    {
        base.TakePart(game);
        // Tag is overridden here, so base.Tag is needed to name the ranking window, which holds
        // the prizes button.
        Win.Open(base.Tag);
        game.TapWhenReady("Btn_MyReward");
    }
}

public sealed class ContestResultScene : ContestRankingScene
{
    public override string Tag => Tags.UI_MakeGoldGiveReward_Panel;

    protected override void TakePart(GameDriver game)
    {
        base.TakePart(game);
        // Joining comes first, so that the whole contest passes while the player is away.
        game.Away(MakeGoldService.ContestSeconds);

        // A player back after the contest is first welcomed and paid for the time away, and meets the result after that.
        game.TapWhenReady($"{Tags.UI_Offline_Popup}/Btn_Collect");
        game.Wait(2);
    }
}
