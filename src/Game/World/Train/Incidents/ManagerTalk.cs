/*
 * Watches every frame for the automatic car nearest the camera whose bar has faded, and has its
 * manager speak after six seconds. Choosing a car clears train.canUpdate, which stops the search.
 * Only that car's bar returning to full alpha sets it again, so one idle spell gives at most one
 * remark.
 */
namespace Cinderline.World.Train.Incidents;

/// <summary>While the player leaves the screen alone, the manager nearest to the camera says something.</summary>
internal sealed class ManagerTalk(SteamTrainManager train)
{
    private const float PauseSeconds = 6;
    private const int RemarksPerManager = 10;

    private readonly Dictionary<int, int> trainManagerTalkCountDic = [];
    private readonly CompositeDisposable comp = [];

    public void Start()
    {
        comp.AddTo(train);
        train.Lifetime.On(Every.Frame, () =>
        {
            if (train.canUpdate && FightManager.ins is not { isFight: true } && NearestTalker() is { } car)
            {
                train.closeTransItem = car;
                train.canUpdate = false;
                OpenManagerTalkWindow(car);
            }
        });
    }

    private SteamTrainItem? NearestTalker()
    {
        SteamTrainItem? nearest = null;
        var best = float.MaxValue;
        foreach (var car in train.trainItems)
        {
            // Only bought, automatic cars with a faded bar count. The strict comparison keeps the
            // earlier car when two are equally near.
            if (car is { trainWorldLineInfo.sliderAlpha: TrainWorldLineInfo.FadedAlpha, data: { Active: true, Auto: true } }
                && Camera.Main is { } camera
                && Vector3.Distance(car.wolPos, camera.Node.Position) is var distance && distance < best)
            {
                (nearest, best) = (car, distance);
            }
        }

        return nearest;
    }

    private void OpenManagerTalkWindow(SteamTrainItem car)
    {
        // Clear drops the previous wait and watch but leaves the collection usable; disposing it
        // would end whatever is added later.
        comp.Clear();
        comp.After(PauseSeconds, () => Speak(car));
        // If the bar returns within the six seconds, clearing also cancels the pending remark.
        // Otherwise this watch outlives the remark and reopens the search later.
        comp.On(Every.Frame.Where(_ => car.trainWorldLineInfo.sliderAlpha == 1), () =>
        {
            train.canUpdate = true;
            comp.Clear();
        });
    }

    private void Speak(SteamTrainItem car)
    {
        if (car.IsDestroyed || Camera.Main is not { } camera)
        {
            return;
        }

        var line = car.data.ID;
        // Starting from -1 makes a line's first remark 0. The count then runs to 9, and (9 + 1) %
        // 10 brings it back to 0.
        var count = trainManagerTalkCountDic[line] = (trainManagerTalkCountDic.GetValueOrDefault(line, -1) + 1) % RemarksPerManager;
        var viewPos = camera.WorldToViewport(car.wolPos.Flat());
        Win.Open<ManagerTalk_Item_Mono_Logic>(Tags.ManagerTalk_Item, talk =>
        {
            talk.ViewPos = viewPos;
            talk.SteamTrainManager = train;
            talk.lineId = line;
            talk.count = count;
        });
    }
}
