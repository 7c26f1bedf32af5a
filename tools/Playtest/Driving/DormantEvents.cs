/*
 * Calls each event service's start-up steps directly, then returns the service for the caller to
 * drive further.
 */
using Cinderline.Events.Express;

namespace Cinderline.Playtest.Driving;

/// <summary>Starts the two events that the game itself leaves asleep.</summary>
public static class DormantEvents
{
    public static ActivityExpressService EnterExpress(this GameDriver game)
    {
        game.SkipAhead(cars: 3, level: 1, money: 0);
        game.Wait(5);
        SteamTrainManager.Instance!.Focus.CameraFocusTrain(0);
        TrainGameManager.Inst.Adopt(new ControllerService());
        var express = TrainGameManager.Inst.Adopt(new ActivityExpressService());
        express.BeginWorldEvent();
        game.Wait(1);
        // Unless faults are allowed, one in the second of frames since BeginWorldEvent throws from
        // Wait before this is reached.
        express.FinishLoading();
        game.Wait(1);
        return express;
    }

    public static OrderService StartOrders(this GameDriver game)
    {
        // Service looks in this thread's current game, and no frame has run here to select it.
        game.Process.MakeCurrent();
        var orders = Service<OrderService>();
        orders.RegisterMessenger();
        orders.SubscribeDataUpdate();
        orders.SubscribeOfflineUpdate();
        orders.UnOrderActive();
        return orders;
    }
}
