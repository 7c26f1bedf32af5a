namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationOffline_Panel, 3, GetCusAdressEnum.Entries.UI_StationOffline_Panel, PanelType.UINormal)]
public sealed class UI_StationOffline_Panel_Logic : WindowLogic;

/// <summary>Shows the praise of the time away, and pays it as it closes.</summary>
public sealed class UI_StationOffline_Panel_Mono : UI_StationOffline_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var offline = Service<StationBuildService>().Offline;
        text_TxtProfit.Text = offline.OfflinePraiseOutputValue.ToString();
        text_OfflineTime.Text = TimeHelper.NumToHMS(offline.OfflineTime, hasZero: false);
        text_Text_Describe.Text = TrFormat("shop_addtime6", Service<OfflineService>().GetUpgradeOfflineTime().ToString("F2"));
        comp.On(button_Btn_Collect.Clicked.Merge(button_Btn_Close.Clicked), () => Close());
        comp.On(button_Btn_AddTime.Clicked, () =>
        {
            Win.Open(Tags.UI_Shop_Crystal_Panel);
            Close();
        });
    }

    public override void OnExit(bool withAnim)
    {
        Service<StationBuildService>().GetStationBuildPraiseValue(Node.Position);
        base.OnExit(withAnim);
    }
}
