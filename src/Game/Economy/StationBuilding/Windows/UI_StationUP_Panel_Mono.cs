/*
 * Lets the player pick a station building, see its yield and price, and build or upgrade it. The
 * selection lives in StationBuildService: tabs write to it through SelectBuildItem, and the window
 * listens to SelectedBuildItem, redraws with ViewStateChang and broadcasts for the camera. A
 * successful build locks the controls through SetReady, waits timeBuild seconds, then unlocks them
 * and redraws. Each StationTab_Mono finds its building and its child nodes by matching its node's
 * name to a row of Layout.
 */
namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationUP_Panel, 20, GetCusAdressEnum.Entries.UI_StationUP_Panel, PanelType.UINormal)]
public sealed class UI_StationUP_Panel_Logic : WindowLogic
{
    /// <summary>It was opened by a tap on a building, which is selected already.</summary>
    public bool IsSelect;

    public override void OnLogicExit()
    {
        // Cleared on leaving because OnEnter selects the entrance only while this is false; a
        // leftover true would carry the old selection into the next opening.
        IsSelect = false;
        Service<StationBuildService>().SetCurrentItmeState();
        TrainMessenger.Broadcast(TrainCmd.STATION_UPDATEMAIN, true);
    }
}

/// <summary>A tab for each building, and the button that builds the selected one.</summary>
public sealed class UI_StationUP_Panel_Mono : UI_StationUP_Panel_wire
{
    /// <summary>
    /// Seconds the controls stay locked after StationBuildUpgrade succeeds.
    /// </summary>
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
        // Merges the tabs' clicks into one stream of building types. The isBuild filter drops a
        // choice made during the wait after a build, which would otherwise change the selection
        // before the delayed steps run. The tabs are gathered when OnCreate runs, so one added
        // later would be drawn but would not answer clicks.
        Lifetime.On(Tabs.Select(tab => tab.Button.Clicked.Select(_ => tab.Item)).Merge().Where(_ => isBuild), Station.SelectBuildItem);
    }

    private void OnCloseBtnClick() => Close(withAnim: false);

    private void OnBuildBtnClick()
    {
        TrainMessenger.Broadcast(TrainCmd.STATION_SETCAMERAPOS);
        // When the upgrade is refused there is no effect, message or wait, and the controls are
        // simply made ready again.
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
            // Redraws by hand, since the price, yield, button text and tab levels hang on buildLv
            // as well as on the selection that the listener in OnEnter follows.
            ViewStateChang();
        });
    }

    /// <summary>
    /// Keeps the tab filter, the buttons and the STATION_UPDATEMAIN listeners in step: all get
    /// false when a build starts and true when it ends. Change them together here, or a locked
    /// window could still accept a tab.
    /// </summary>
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
        // Looked up with the current buildLv, this row supplies the figures shown as the next
        // yield. It is read only below MaxLv, so the top level needs no row of its own here.
        var next = Table<StationBuildConfig>().Data.GetValueOrDefault(item.buildLv);
        var yield = StationBuildService.PraisePerHour(item.likeProductRate, item.likeProductTime);
        text_Text_title.Text = Tr(type.ToString());
        text_Text_tips.Text = isMax
            ? TrFormat("station_yield", yield)
            : TrFormat("station_yield_next", yield, StationBuildService.PraisePerHour(next.LikeProductRate, next.LikeProductTime));
        text_Text_value.Text = DiamondPrice.Marked(MathfDouble.Times(item.consumption), canPay: Player.BuildPointValue >= item.consumption);
        button_Button_Build.Node.Require<Label>("Text").Text = Tr(item.buildLv == 0 ? "station_build" : "menu_upgrade");
        // Previews the level the button leads to, capped at the top: with a MaxLv of 5, level 2
        // shows the picture for 3 and level 5 keeps the picture for 5.
        image_Snye_Image.Sprite = Icon(StationPlot.PictureOf(type, Math.Min(item.buildLv + 1, Station.MaxLv)));
        button_Button_Build.SetActive(!isMax);
        text_txtMax.SetActive(isMax);
        foreach (var tab in Tabs)
        {
            tab.Show(Station.GetStationBuildItemType(tab.Item).buildLv, Station.MaxLv, tab.Item == type);
        }
    }
}

/// <summary>One building's tab: its highlight, its picture and its level, found by the names each tab gives them.</summary>
public sealed class StationTab_Mono : Component
{
    /// <summary>Each tab's button, the building it chooses, and the paths of its highlight, picture and level under the button.</summary>
    public static readonly IReadOnlyList<(string Tab, StationBuildType Item, string Highlight, string Picture, string Level)> Layout =
    [
        ("btn_Shop", StationBuildType.Item_Shop, "ShopHitEffect", "Shop_Image", "Shop/Shop_lv"),
        ("btn_Entrance", StationBuildType.Item_Entrance, "EntranceHitEffect", "Entrance_Image", "Entrance/Entrance_lv"),
        ("btn_waitingroom", StationBuildType.Item_WaitingArea, "waitingroomHitEffect", "waitingroom_Image", "waitingroom/waiting_room_lv"),
        ("btn_Service", StationBuildType.Item_Reception, "ServiceHitEffect", "Service_Image", "Service/Service_lv"),
        ("btn_Hotel", StationBuildType.Item_Hotel, "HotelHitEffect", "Hotel_Image", "Hotel/Hotel_lv"),
        ("btn_Restaurant", StationBuildType.Item_Restaurant, "RestaurantHitEffect", "Restaurant_Image", "Restaurant/Restaurant_lv"),
    ];

    private Image highlight = null!;
    private Image picture = null!;
    private Label level = null!;

    public StationBuildType Item { get; private set; }

    public Button Button => Node.Require<Button>();

    /// <summary>
    /// Level 0 means not built yet, so the picture is grey. From maxLevel upwards the label reads
    /// "MAX" and the picture stays at maxLevel.
    /// </summary>
    public void Show(int buildLv, int maxLevel, bool isSelected)
    {
        highlight.SetActive(isSelected);
        picture.Sprite = Icon(StationPlot.PictureOf(Item, Math.Min(buildLv, maxLevel)));
        picture.Grey = buildLv == 0;
        level.Text = buildLv >= maxLevel ? "MAX" : TrFormat("line_lv", buildLv);
    }

    protected override void Bind()
    {
        base.Bind();
        // The rows are value tuples, so a failed search gives a tuple of nulls and not null
        // itself; that is why the test below looks at Tab. The match is exact, so renaming a tab's
        // node without changing Layout makes binding throw.
        var tab = Layout.FirstOrDefault(row => row.Tab == Node.Name);
        if (tab.Tab is null)
        {
            throw new InvalidOperationException($"{Node.Path} is not one of the station's tabs.");
        }

        Item = tab.Item;
        highlight = Node.Require<Image>(tab.Highlight);
        picture = Node.Require<Image>(tab.Picture);
        level = Node.Require<Label>(tab.Level);
    }
}
