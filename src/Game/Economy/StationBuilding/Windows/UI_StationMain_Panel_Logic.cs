namespace Cinderline.Economy.StationBuilding.Windows;

/// <summary>A visit to the station, during which every building rolls for praise at its own interval.</summary>
[UIView(Tags.UI_StationMain_Panel, 20, GetCusAdressEnum.Entries.UI_StationMain_Panel, PanelType.UINormal)]
public sealed class UI_StationMain_Panel_Logic : WindowLogic
{
    private readonly Dictionary<StationBuildItemType, float> countDown = [];

    /// <summary>There is praise from the time away to be shown.</summary>
    public bool HasOfflinePraise { get; private set; }

    private static StationBuildService Station => Service<StationBuildService>();

    public override void OnLogicEnter()
    {
        HasOfflinePraise = Station.Offline.OfflineTimeUpdate() && Station.Offline.OfflinePraiseOutputValue > 0;
        StampVisit();
        countDown.Clear();
        Station.GetStationScene();
        comp.Every(1, RollPraise);
        comp.On(GameProcess.Current.Lifecycle.Quitting, StampVisit);
        if (TrainCameraController.Instance is { } camera)
        {
            comp.Add(new StationCamera(camera));
        }
    }

    public override void OnLogicExit()
    {
        StampVisit();
        Station.Scene?.SetActive(false);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSEALL, false);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, true);
        Service<RedDotService>().SetStationSkillRedPoint();
        Service<UFOChestService>().ufoChestHidenSub.OnNext(true);
    }

    private static void StampVisit() => Station.StationBuildSaveData.OffTime = TimeHelper.GetCurrentLongTime();

    private void RollPraise()
    {
        foreach (var (_, item) in Station.BuildItemData)
        {
            if (!item.isDefault || (countDown[item] = countDown.GetValueOrDefault(item) - 1) > 0)
            {
                continue;
            }

            countDown[item] = item.likeProductTime;
            if (Dice.Value <= item.likeProductRate)
            {
                Station.AddStationBuildPraiseValue(1);
                TrainMessenger.Broadcast(TrainCmd.STATION_UPDATEPRAISEVALUE);
            }
        }
    }
}
