/*
 * Stages the windows of the tripled profit and of the coal reward. The profit scenes share one
 * Arrange, which opens the window and watches as many adverts as Adverts says, while the claimed
 * scene replaces it. The coal scenes put the game in the needed state and then open their window.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public class TripleProfitScene : GalleryScene
{
    public override string Tag => Tags.UI_3xprofit_Popup;

    protected virtual int Adverts => 1;

    protected override void Arrange(GameDriver game)
    {
        Win.Open(Tag);
        for (var i = 0; i < Adverts; i++)
        {
            game.TapWhenReady($"{Tag}/Btn_Yes");
            game.WatchAdvert();
        }

        game.Wait(2);
    }
}

public sealed class TripleProfitBonusScene : TripleProfitScene
{
    public override string Name => $"{Tag}_bonus";

    protected override int Adverts => UI_3xprofit_Popup_Logic.AdvertsForBonus;
}

public sealed class TripleProfitClaimedScene : TripleProfitScene
{
    public override string Name => $"{Tag}_claimed";

    protected override void Arrange(GameDriver game)
    {
        // The flag is cleared before the window opens, and no advert is watched, since the base
        // Arrange is not called.
        Player.CanGetx3BuffExtraBonus = false;
        Win.Open(Tag);
    }
}

public sealed class CoalRewardScene : GalleryScene
{
    public override string Tag => Tags.UI_CoalSuccess_Popup;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 5, level: 25, managed: true);
        Win.Open(Tag);
    }
}

public sealed class CoalWaitScene : GalleryScene
{
    public override string Tag => Tags.UI_CoalCD_Popup;

    protected override void Arrange(GameDriver game)
    {
        // A full cooldown is set first, so the window opens with the whole wait ahead.
        Player.coalCDTime = UI_Coal_Popup_Logic.CooldownSeconds;
        Win.Open(Tag);
    }
}
