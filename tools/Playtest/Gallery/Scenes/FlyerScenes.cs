/*
 * Stages the windows that come from flyers: the airship's offer and the chests they drop. The
 * airship's window is opened directly, while the chests are added through UFOChestService at the
 * middle of the screen. The timed ones are then clicked, which brings up their window.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class AirshipScene : GalleryScene
{
    public override string Tag => Tags.UI_UFOX5_Popup;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 6, level: 25, managed: true);
        // The bonus is handed over in the callback, as opening by tag alone would not supply it.
        Win.Open<UI_UFOX5_Popup_Logic>(Tag, popup => popup.moneyBouns = UFOSlotData.Current.ufoVideoBouns);
    }
}

public sealed class MoneyChestScene : GalleryScene
{
    public override string Tag => Tags.UI_UFOChest_Regular_Popup;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 6, level: 25, managed: true);
        Service<UFOChestService>().AddUFOChest(EUFOType.VideoChest, Screen.Size / 2);
    }
}

public sealed class TimedChestScene : GalleryScene
{
    public override string Tag => Tags.UI_UFOChest_Asset_Popup;

    protected override void Arrange(GameDriver game)
    {
        var chests = Service<UFOChestService>();
        chests.AddUFOChest(EUFOType.ufo3Chest, Screen.Size / 2);
        // The chest gets two seconds to arrive before the click. A fresh game has no other, so it
        // is entry 0.
        game.Wait(2);
        chests.ClickUFOChest(chests.ufoUserData[0]);
    }
}

/// <summary>The timed chest once its wait is over: free, and without a diamond on its button.</summary>
public sealed class FreeTimedChestScene : GalleryScene
{
    public override string Tag => Tags.UI_UFOChest_Asset_Popup;

    public override string Name => $"{Tag}_free";

    protected override void Arrange(GameDriver game)
    {
        var chests = Service<UFOChestService>();
        chests.AddUFOChest(EUFOType.ufo1Chest, Screen.Size / 2);
        game.Wait(2);
        // A whole day, 86,400 seconds, is taken off the wait before the click, so the window opens
        // with the chest already free.
        chests.ReduceCdTime(chests.ufoUserData[0], TimeSpan.SecondsPerDay);
        chests.ClickUFOChest(chests.ufoUserData[0]);
    }
}
