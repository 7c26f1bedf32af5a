/*
 * Animates one batch of reward icons from burst to arrival. Start scatters them, then splits them
 * by destination; each group launches on its own timer, and each arrival recycles the icon,
 * broadcasts its message and calls landed.
 */
namespace Cinderline.Ui.Flights;

/// <summary>Icons that burst out together and then fly home one after another.</summary>
/// <param name="landed">Runs once for every icon, when it has arrived or is found to be gone.</param>
internal sealed class FlyBatch(FlyingRewardService service, List<FlyItem> items, Action landed)
{
    private const float DepthRange = 0.6f;
    private const float DepthStep = 0.1f;

    private readonly FlyingRewardController common = service.CommonFlyingController;

    public void Start()
    {
        var dice = PerGame.Get<VisualDice>();
        var range = common.appearRange;
        foreach (var (i, item) in items.Index())
        {
            // Later icons are shifted in depth: icon 3 falls between -0.3 and 0.9.
            var depth = dice.Range(-DepthRange, DepthRange) + DepthStep * i;
            var offset = new Vector3(dice.Range(-range, range), dice.Range(-range, range), depth);
            item.obj.TweenPosition(item.obj.Position + offset, common.appearTime).Eased(common.appearMoveCurve);
        }

        if (items.Exists(item => item.destination == Destination.Diamond)
            && service.ControllerOf(Destination.Diamond).clipName is { Length: > 0 } sound)
        {
            PlaySound(sound);
        }

        // Begins aheadTime before the burst ends. A destination must be in FlyRoutes.Groups, or
        // its icons are not launched and landed is not called for them.
        After.Seconds(common.appearTime - common.aheadTime).Subscribe(_ =>
        {
            foreach (var destination in FlyRoutes.Groups)
            {
                // The stack reverses the order, so a group's last icon leaves first.
                FlyGroup(new(items.Where(item => item.destination == destination)));
            }
        });
    }

    private void FlyGroup(Stack<FlyItem> waiting)
    {
        if (!waiting.TryPeek(out var first))
        {
            return;
        }

        var controller = service.ControllerOf(first.destination);
        // The pace depends on the whole batch's count, not the group's.
        var (period, perTick) = common.Pace(controller.flyTime, items.Count);
        Every.Seconds(period).TakeWhile(_ => waiting.Count > 0).Subscribe(_ =>
        {
            // Five icons at two per tick leave as 2, 2 and 1.
            for (var i = 0; i < perTick && waiting.TryPop(out var item); i++)
            {
                Launch(item, controller);
            }
        });
    }

    private void Launch(FlyItem item, SingleFlyItemController controller)
    {
        // A destroyed icon still counts as landed, so a caller counting arrivals reaches the full
        // number.
        if (item.obj.IsDestroyed)
        {
            landed();
            return;
        }

        // The first icons leave before their burst has quite ended.
        Tween.KillAll(item.obj);
        item.obj.TweenScale(new(common.finishScale), controller.flyTime).Eased(controller.flyScaleCurve);
        controller.Move(item.obj, FlyRoutes.Target(item.destination)).OnComplete(() => Arrive(item));
    }

    private void Arrive(FlyItem item)
    {
        item.Recycle();
        if (FlyRoutes.ArrivalMessage(item.destination) is { } message)
        {
            TrainMessenger.Broadcast(message);
        }

        landed();
    }
}
