/*
 * Puts a game into the states in which the staff menu's pages, the popups they raise and a
 * manager's talk are pictured. StaffScene's subclasses write any saved state first, then call
 * OpenPage, which credits the player and taps through to a tab; a popup takes one more tap after
 * that. A scene that shares its Tag with another adds a suffix in Name to tell the two apart.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>A page of the staff menu, for a player with some money, fame and gold tickets.</summary>
public abstract class StaffScene : GalleryScene
{
    /// <summary>
    /// The tab completes the button's name: 1 leads to the managers, 2 to fame, 3 to the
    /// consultants. The wait after the last tap lets a caller tap on the page straight away.
    /// </summary>
    protected static void OpenPage(GameDriver game, int tab)
    {
        game.SkipAhead(cars: 4, level: 25, money: 32_000);
        Wallet.AddOrSubPrestige(1200, isAdd: true);
        Wallet.AddOrSubGoldTicket(260, isAdd: true);
        game.TapWhenReady("Btn_Employee");
        game.Wait(1);
        game.TapWhenReady($"Navigation_Panel_Child_{tab}");
        game.Wait(1);
    }
}

public sealed class ManagerScene : StaffScene
{
    public override string Tag => Tags.ManagerPanel;

    protected override void Arrange(GameDriver game) => OpenPage(game, 1);
}

public sealed class FameScene : StaffScene
{
    public override string Tag => Tags.FamePanel;

    protected override void Arrange(GameDriver game) => OpenPage(game, 2);
}

/// <summary>
/// Taps its own way to tab 2, since OpenPage would add 1200 fame where this scene adds only 250 and
/// sets the unlock to false.
/// </summary>
public sealed class LockedFameScene : GalleryScene
{
    public override string Tag => Tags.FamePanel;

    public override string Name => Tag + "_locked";

    protected override void Arrange(GameDriver game)
    {
        Wallet.AddOrSubPrestige(250, isAdd: true);
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.FameEnough1000);
        game.TapWhenReady("Btn_Employee");
        game.Wait(1);
        game.TapWhenReady("Navigation_Panel_Child_2");
    }
}

public sealed class SoldOutScene : StaffScene
{
    public override string Tag => Tags.ManagerPanel;

    public override string Name => Tag + "_soldOut";

    protected override void Arrange(GameDriver game)
    {
        var bought = Record<PlayerBuyUpgradeData>();
        // ConvertAll gives a new list of the same length with true throughout, so the number of
        // upgrades need not be known here.
        bought.HadBoughtVipUpgrade = bought.HadBoughtVipUpgrade.ConvertAll(_ => true);
        Player.ReSetCount = 1;
        OpenPage(game, 1);
    }
}

public sealed class FameWarningScene : StaffScene
{
    public override string Tag => Tags.UI_FameWarning_Popup_Logic;

    protected override void Arrange(GameDriver game)
    {
        OpenPage(game, 2);
        game.Tap("FamePanel/manager3/Buy");
    }
}

public sealed class ConsultantScene : StaffScene
{
    public override string Tag => Tags.UI_Consultant_Panel;

    protected override void Arrange(GameDriver game)
    {
        var levels = Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList;
        (levels[0], levels[1], levels[2]) = (4, 2, 1);
        OpenPage(game, 3);
    }
}

public sealed class ConsultantOfferScene : StaffScene
{
    public override string Tag => Tags.UI_Consultant_Popup;

    protected override void Arrange(GameDriver game)
    {
        OpenPage(game, 3);
        game.Tap("UI_Consultant_Panel/manager3/purchase");
    }
}

public sealed class ManagerTalkScene : GalleryScene
{
    public override string Tag => Tags.ManagerTalk_Item;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 3, level: 25, managed: true);

        // Managers talk only after the first rebirth, once the screen has been touched and then left alone.
        Player.ReSetCount = 1;
        game.Tap(new Vector2(540, 500));
        // No call here opens the window; it comes up by itself after the tap, so the scene waits
        // for it, up to 20.
        game.WaitForWindow(Tag, within: 20);
    }
}
