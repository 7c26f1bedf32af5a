namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationOffline_Panel, 3, GetCusAdressEnum.Entries.UI_StationOffline_Panel, PanelType.UINormal)]
public sealed class UI_StationOffline_Panel_Logic : WindowLogic;

/// <summary>Shows the praise of the time away, and pays it.</summary>
public sealed class UI_StationOffline_Panel_Mono : UI_StationOffline_Panel_wire
{
    private int OfflinePraiseValue;

    private static StationBuildService Station => Service<StationBuildService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        OfflinePraiseValue = Station.OfflinePraiseOutputValue;
        text_TxtProfit.Text = MathfDouble.Figure(OfflinePraiseValue);
        text_Text_Describe.Text = TrFormat("shop_addtime6", Service<OfflineService>().ShownOfflineHours());
        // The time away as a clock whose hours are not padded, "2:00:00", as the logbook writes time played.
        text_OfflineTime.Text = TimeHelper.NumToHMS(Station.OfflineTime, hasZero: false);
    }

    public override void OnExit(bool withAnim)
    {
        // However the window goes, what it showed is paid; paying twice pays nothing more.
        Pay();
        base.OnExit(withAnim);
    }

    protected override void OnCreate()
    {
        button_Btn_Close.OnClick(OnCloseBtnClick);
        button_Btn_Collect.OnClick(OnCloseBtnClick);
        button_Btn_AddTime.OnClick(OnBtnExtendOfflineTimeClick);
    }

    private void OnCloseBtnClick()
    {
        Pay();
        Close();
    }

    private void OnBtnExtendOfflineTimeClick()
    {
        Win.Open(Tags.UI_Shop_Crystal_Panel);
        OnCloseBtnClick();
    }

    private void Pay() => Station.GetStationBuildPraiseValue(Node.Position, OfflinePraiseValue);
}
