namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>A page of the staff menu, for a player with some money, fame and gold tickets.</summary>
public abstract class StaffScene : GalleryScene
{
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
        game.WaitForWindow(Tag, within: 60);
    }
}
