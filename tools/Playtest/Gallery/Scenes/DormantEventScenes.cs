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
        // A trip that reaches the next station, as most do: a trip lost on the way scores nothing, so every row would read 0.
        var express = game.EnterExpress();
        game.Tap("Express_Begin");
        var hero = express._player!;
        for (var i = 0; i < ShooedBirds; i++)
        {
            hero.SetScore(BirdScore);
        }

        // One knock on the way, and no more: the birds of the waves to come cannot end the trip.
        hero.RemoveLife(1);
        hero._minLife = hero._life;
        game.WaitUntil(() => Win.IsOpen(Tag), within: TripSeconds);
    }

    private const int ShooedBirds = 23;
    private const int BirdScore = 10;
    private const double TripSeconds = 600;
}

public class OrderScene : GalleryScene
{
    /// <summary>Quest positions, each from a region of its own: the Earth's core, the suburbs, the seaside and the bridges.</summary>
    private static readonly int[] ShownQuests = [24, 0, 17, 6];

    public override string Tag => Tags.UI_Order_Panel;

    protected override void Arrange(GameDriver game)
    {
        var orders = game.StartOrders();
        orders.Chests.AddScore(130);

        // Orders from different regions, as a player mostly meets them: the first one ready to hand in, the second begun. A round
        // of other than four orders keeps what it drew for the rest.
        foreach (var (slot, position) in ShownQuests.Take(orders.Orders.Count).Index())
        {
            orders.SetItemTask(slot, new() { itemID = slot, taskID = position, taskType = OrderService.GetOrderQuest(position).CollectItem });
        }

        var first = OrderService.GetOrderQuest(ShownQuests[0]);
        OrderGoods.AddCollectItem(first.CollectItem, first.CollectNum);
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
