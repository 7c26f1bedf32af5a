namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationUP_Panel, 20, GetCusAdressEnum.Entries.UI_StationUP_Panel, PanelType.UINormal)]
public sealed class UI_StationUP_Panel_Logic : WindowLogic
{
    /// <summary>It was opened by a tap on a building, which is selected already.</summary>
    public bool IsSelect;

    public override void OnLogicExit()
    {
        IsSelect = false;
        Service<StationBuildService>().SetCurrentItmeState();
        TrainMessenger.Broadcast(TrainCmd.STATION_UPDATEMAIN, true);
    }
}

/// <summary>A tab for each building, and the button that builds the selected one.</summary>
public sealed class UI_StationUP_Panel_Mono : UI_StationUP_Panel_wire
{
    private const float timeBuild = 1.5f;

    /// <summary>Tabs and the build button are accepted; not while a build is going up.</summary>
    private bool isBuild;

    private static StationBuildService Station => Service<StationBuildService>();

    private IEnumerable<StationTab_Mono> Tabs => trans_Tabs.AllInChildren<StationTab_Mono>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        if (!LogicOf<UI_StationUP_Panel_Logic>().IsSelect)
        {
            Station.SelectBuildItem(StationBuildType.Item_Entrance);
        }

        // A tap on a building in the scene chooses it while the window is open, too.
        comp.On(Station.SelectedBuildItem, () =>
        {
            ViewStateChang();
            TrainMessenger.Broadcast(TrainCmd.STATION_SETCAMERAPOS);
        });
        SetReady(true);
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        Service<RedDotService>().SetStationBuildBtnRedPoint();
    }

    protected override void OnCreate()
    {
        button_Button_Build.OnClick(OnBuildBtnClick);
        button_btn_Close.OnClick(OnCloseBtnClick);
        Lifetime.On(Tabs.Select(tab => tab.Button.Clicked.Select(_ => tab.Item)).Merge().Where(_ => isBuild), Station.SelectBuildItem);
    }

    private void OnCloseBtnClick() => Close(withAnim: false);

    private void OnBuildBtnClick()
    {
        TrainMessenger.Broadcast(TrainCmd.STATION_SETCAMERAPOS);
        if (!Station.StationBuildUpgrade())
        {
            SetReady(true);
            return;
        }

        SetReady(false);
        Station.PlayBuildEffet();
        TrainMessenger.Broadcast(TrainCmd.STATION_CONSTRUCTIONCOMPLETED, false);
        comp.After(timeBuild, () =>
        {
            Station.SetCurrentItmeState();
            PlaySound("Success_l");
            SetReady(true);
            ViewStateChang();
        });
    }

    private void SetReady(bool ready)
    {
        isBuild = ready;
        TrainMessenger.Broadcast(TrainCmd.STATION_UPDATEMAIN, ready);
        button_Button_Build.Interactable = button_btn_Close.Interactable = ready;
        foreach (var tab in Tabs)
        {
            tab.Button.Interactable = ready;
        }
    }

    private void ViewStateChang()
    {
        var type = Station.GetSelectBuildType();
        var item = Station.GetStationBuildItemType(type);
        var isMax = item.buildLv >= Station.MaxLv;
        var next = Table<StationBuildConfig>().Data.GetValueOrDefault(item.buildLv);
        var yield = StationBuildService.PraisePerHour(item.likeProductRate, item.likeProductTime);
        text_Text_title.Text = Tr(type.ToString());
        text_Text_tips.Text = isMax
            ? TrFormat("station_yield", yield)
            : TrFormat("station_yield_next", yield, StationBuildService.PraisePerHour(next.LikeProductRate, next.LikeProductTime));
        text_Text_value.Text = $"X{item.consumption}";
        image_Snye_Image.Sprite = Icon(StationPlot.PictureOf(type, Math.Min(item.buildLv + 1, Station.MaxLv)));
        button_Button_Build.SetActive(!isMax);
        text_txtMax.SetActive(isMax);
        foreach (var tab in Tabs)
        {
            tab.Show(Station.GetStationBuildItemType(tab.Item).buildLv, Station.MaxLv, tab.Item == type);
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
