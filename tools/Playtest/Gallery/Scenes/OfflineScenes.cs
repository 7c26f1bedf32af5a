namespace Cinderline.Playtest.Gallery.Scenes;

public class OfflinePopupScene : GalleryScene
{
    protected const int Absence = 5000;

    public override string Tag => Tags.UI_Offline_Popup;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, money: 1e6, managed: true);
        // Enough for the diamonds' offer several times over, so that it shows as one the player can take.
        Wallet.AddOrSubDiamond(5 * UI_Offline_Popup2_Logic.Price, isAdd: true);
        Leave(game);
    }

    protected virtual void Leave(GameDriver game) => game.Away(Absence);
}

public sealed class LaunchWindowScene : OfflinePopupScene
{
    public override string Tag => Tags.UI_Start_Panel;

    protected override void Leave(GameDriver game) => game.Restart(Absence);
}

/// <summary>Asked from the launch window, whose page then shows the same sum on its button.</summary>
public sealed class OfflineDiamondsScene : OfflinePopupScene
{
    public override string Tag => Tags.UI_Offline_Popup2;

    protected override void Leave(GameDriver game)
    {
        game.Restart(Absence);
        game.TapWhenReady("UI_Start_Panel/Btn_Gem");
    }
}

public sealed class OfflineReceiptScene : OfflinePopupScene
{
    public override string Tag => Tags.UI_OfflineGather_Popup;

    protected override void Leave(GameDriver game)
    {
        base.Leave(game);
        game.TapWhenReady("Btn_ADS");
        game.WatchAdvert();
    }
}

public sealed class HudScene : GalleryScene
{
    public override string Tag => Tags.UIMain;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 42, money: 48e6, managed: true);
        game.Wait(6);
        SteamTrainManager.Instance!.Focus.CameraFocusTrain(0);
        game.Wait(20);
    }
}
