namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class ExpressChoicesScene : GalleryScene
{
    public override string Tag => Tags.UI_ExpressStatic;

    protected override void Arrange(GameDriver game) => game.EnterExpress();
}

public sealed class ExpressTripScene : GalleryScene
{
    public override string Tag => Tags.UI_ExpressBattle;

    protected override void Arrange(GameDriver game)
    {
        var express = game.EnterExpress();
        express._player!.ChangeIntegral(240);
        express._player.ChangeMine(1);
        game.Tap("UI_ExpressStatic/Mine");
        game.Tap("Express_Begin");
        game.Wait(5);
        game.Tap("Skill2");
    }
}

public sealed class ExpressResultScene : GalleryScene
{
    public override string Tag => Tags.Activity_Settlement_Pop_up;

    protected override void Arrange(GameDriver game)
    {
        var express = game.EnterExpress();
        game.Tap("Express_Begin");
        express._player!.RemoveLife(express._player._life);
    }
}

public class OrderScene : GalleryScene
{
    public override string Tag => Tags.UI_Order_Panel;

    protected override void Arrange(GameDriver game)
    {
        var orders = game.StartOrders();
        orders.Chests.AddScore(130);
        OrderGoods.AddCollectItem(orders.Orders[0].taskType, 12);
        OrderGoods.AddCollectItem(orders.Orders[1].taskType, 2);
        Win.Open(Tags.UI_Order_Panel);
    }
}

public sealed class OrderChestScene : OrderScene
{
    public override string Tag => Tags.UI_OrderChestReward_Panel;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        game.TapWhenReady("UI_Order_Panel/Claim");
    }
}
