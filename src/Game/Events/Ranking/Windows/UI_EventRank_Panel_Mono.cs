/*
 * Lets the toggles hold which tab is current, and ShowTab makes the three roots follow them.
 * OnEnter picks the first tab and draws it before it subscribes to the toggles, so opening the
 * window plays no page sound. From then on each toggle that turns on redraws its tab.
 */
namespace Cinderline.Events.Ranking.Windows;

[UIView(Tags.UI_EventRank_Panel, 20, GetCusAdressEnum.Entries.UI_EventRank_Panel, PanelType.UINormal)]
public sealed class UI_EventRank_Panel_Logic : WindowLogic;

/// <summary>The event's rules, ranking and stages, each on a tab.</summary>
public sealed class UI_EventRank_Panel_Mono : UI_EventRank_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        // In _World_3 the ranking tab is hidden, so the window opens on the explanation instead.
        var hasRanking = CurrentWorld != WorldCount._World_3;
        toggle_Rank.SetActive(hasRanking);
        (hasRanking ? toggle_Rank : toggle_Explanation).IsOn = true;
        ShowTab();
        foreach (var tab in (Toggle[])[toggle_Explanation, toggle_Rank, toggle_Target])
        {
            comp.On(tab.Changed.Where(isOn => isOn), () =>
            {
                PlaySound("UI_PageTurn");
                ShowTab();
            });
        }

        var isOpen = Service<GameEventService>().SaveData.Stage == EventSatge.Open;
        image_Clock.SetActive(isOpen);
        button_Btn_Award.SetActive(!isOpen);
        text_Reminder.SetActive(!isOpen);
        comp.NowAndEvery(1, () => EventLooks.ShowCountdown(text_CountDown));
        // The rows are refilled once a minute, and only while their tab is showing; the stages are
        // refilled only when their tab is chosen.
        comp.On(Every.Seconds(TimeSpan.SecondsPerMinute).Where(_ => toggle_Rank.IsOn), view_RankRoot.Show);
        // Merging comes before Take(1), so the first click on either button closes the window and
        // later ones on both are ignored.
        comp.On(button_Btn_Close.Clicked.Merge(button_Btn_Award.Clicked).Take(1), () => Close());
    }

    private void ShowTab()
    {
        trans_ExplanationRoot.SetActive(toggle_Explanation.IsOn);
        view_RankRoot.SetActive(toggle_Rank.IsOn);
        view_TargetRoot.SetActive(toggle_Target.IsOn);
        if (toggle_Rank.IsOn)
        {
            view_RankRoot.Show();
        }
        else if (toggle_Target.IsOn)
        {
            view_TargetRoot.Show();
        }
    }
}
