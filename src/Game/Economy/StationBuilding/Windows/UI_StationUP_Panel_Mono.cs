namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationUP_Panel, 20, GetCusAdressEnum.Entries.UI_StationUP_Panel, PanelType.UINormal)]
public sealed class UI_StationUP_Panel_Logic : WindowLogic
{
    /// <summary>It was opened by a tap on a building, which is selected already.</summary>
    public bool IsSelect;

    public override void OnLogicExit()
    {
        IsSelect = false;
        Service<StationBuildService>().Construction.SetCurrentItmeState();
        TrainMessenger.Broadcast(TrainCmd.STATION_UPDATEMAIN, true);
    }
}

/// <summary>A tab for each building, and the button that builds the selected one.</summary>
public sealed class UI_StationUP_Panel_Mono : UI_StationUP_Panel_wire
{
    private const float timeBuild = 1.5f;

    private static StationBuildService Station => Service<StationBuildService>();

    private static StationConstruction Construction => Station.Construction;

    private IEnumerable<StationTab_Mono> Tabs => trans_Tabs.AllInChildren<StationTab_Mono>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        if (!LogicOf<UI_StationUP_Panel_Logic>().IsSelect)
        {
            Construction.SelectBuildItem(StationBuildType.Item_Entrance);
        }

        SetReady(true);
        comp.On(Construction.Selected, () =>
        {
            ViewStateChang();
            TrainMessenger.Broadcast(TrainCmd.STATION_SETCAMERAPOS);
        });
        foreach (var tab in Tabs)
        {
            comp.On(tab.Button.Clicked, () => Construction.SelectBuildItem(tab.Item));
        }

        comp.On(button_Button_Build.Clicked, OnBuildBtnClick);
        comp.On(button_btn_Close.Clicked, () => Close(withAnim: false));
    }

    private void OnBuildBtnClick()
    {
        TrainMessenger.Broadcast(TrainCmd.STATION_SETCAMERAPOS);
        if (!Construction.StationBuildUpgrade())
        {
            return;
        }

        SetReady(false);
        Station.Scene?.PlayBuildEffet(Construction.Selected.Value);
        TrainMessenger.Broadcast(TrainCmd.STATION_CONSTRUCTIONCOMPLETED, false);
        comp.After(timeBuild, () =>
        {
            Construction.SetCurrentItmeState();
            PlaySound("Success_l");
            SetReady(true);
            ViewStateChang();
        });
    }

    private void SetReady(bool isBuild)
    {
        TrainMessenger.Broadcast(TrainCmd.STATION_UPDATEMAIN, isBuild);
        button_Button_Build.Interactable = button_btn_Close.Interactable = isBuild;
        foreach (var tab in Tabs)
        {
            tab.Button.Interactable = isBuild;
        }
    }

    private void ViewStateChang()
    {
        var type = Construction.Selected.Value;
        var item = Station.GetStationBuildItemType(type);
        var isMax = item.buildLv >= Construction.MaxLv;
        var next = Construction.NextOf(item);
        var yield = OfflinePraise.PerHour(item.likeProductRate, item.likeProductTime);
        text_Text_title.Text = Tr(type.ToString());
        text_Text_tips.Text = isMax
            ? TrFormat("station_yield", yield)
            : TrFormat("station_yield_next", yield, OfflinePraise.PerHour(next.LikeProductRate, next.LikeProductTime));
        text_Text_value.Text = $"X{item.consumption}";
        image_Snye_Image.Sprite = Icon(StationPlot.PictureOf(type, Math.Min(item.buildLv + 1, Construction.MaxLv)));
        button_Button_Build.SetActive(!isMax);
        text_txtMax.SetActive(isMax);
        foreach (var tab in Tabs)
        {
            tab.Show(Station.GetStationBuildItemType(tab.Item).buildLv, Construction.MaxLv, tab.Item == type);
        }
    }
}

/// <summary>One building's tab.</summary>
public sealed class StationTab_Mono : StationTab_wire
{
    public StationBuildType Item { get; set; }

    public Button Button => Node.Require<Button>();

    public void Show(int level, int maxLevel, bool isSelected)
    {
        image_HitEffect.SetActive(isSelected);
        image_Picture.Sprite = Icon(StationPlot.PictureOf(Item, Math.Min(level, maxLevel)));
        image_Picture.Grey = level == 0;
        text_Level.Text = level >= maxLevel ? "MAX" : $"Lv{level}";
    }
}
