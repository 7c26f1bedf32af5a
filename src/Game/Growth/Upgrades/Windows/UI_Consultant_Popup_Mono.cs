/*
 * Shows the price and factor of the consultant on offer and hires on a yes. The panel's logic
 * fills in data, curPrice and sprite as it opens the window, and OnEnter reads them.
 */
namespace Cinderline.Growth.Upgrades.Windows;

[UIView(Tags.UI_Consultant_Popup, 20, GetCusAdressEnum.Entries.UI_Consultant_Popup, PanelType.UINormal)]
public sealed class UI_Consultant_Popup_Logic : WindowLogic
{
    public ConsultantItemData data;
    public int curPrice;

    /// <summary>The portrait of the level on offer.</summary>
    public Sprite? sprite;
}

/// <summary>Asks whether to hire a line's next consultant.</summary>
public sealed class UI_Consultant_Popup_Mono : UI_Consultant_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var offer = LogicOf<UI_Consultant_Popup_Logic>();
        // Entry lv describes the level on offer, not the one held: at lv 1 the factor comes from
        // entry 1.
        var factor = Table<ConsultantConfigs>().configs[offer.data.lv].ConsultantMulti;
        text_Describe.Text = TrFormat("Cansultant_invitetips", offer.curPrice, offer.data.proName, factor);
        text_Cost.Text = MathfDouble.Figure(offer.curPrice);
        image_Icon.Sprite = offer.sprite;
        // Takes a single click, so that a second tap before the window has gone does not hire
        // twice.
        comp.On(button_Btn_Yes.Clicked.Take(1), () => Hire(offer.data.ID));
        comp.On(button_Btn_No.Clicked, () => Close());
    }

    private void Hire(int line)
    {
        // The upgrade comes before the broadcasts, so that the cells are refreshed after the level
        // has changed.
        Service<BuffsDataService>().ConsultantUpgrade(line);
        TrainMessenger.Broadcast(TrainCmd.REFLASHALLCELLDATA);
        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_ACTIVEHUMAN_AUTOPOS, line, EHumanType.Adviser);
        Close();
        Service<MissionService>().SetMisstionProgress(MissionType.advisorCount, MissionService.NoTarget, 0);
        Service<AssetsService>().GAEvent_CommonJudge(AssetsEntryTypeEnum.AdvisorPriceReduce);
        Win.Toast("commonTips_adviserBuy");
    }
}
