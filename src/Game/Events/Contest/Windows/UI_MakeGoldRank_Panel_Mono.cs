/*
 * Shows the contest's ranking, scored anew on entry and whenever the game regains focus, while the
 * countdown follows the service's messages. `isOpenRankPanel` in the service is true from
 * `OnEnter` to `OnExit`.
 */
namespace Cinderline.Events.Contest.Windows;

[UIView(Tags.UI_MakeGoldRank_Panel, 20, GetCusAdressEnum.Entries.UI_MakeGoldRank_Panel, PanelType.UIDialog)]
public sealed class UI_MakeGoldRank_Panel_Logic : WindowLogic;

/// <summary>The fifty rows of the running contest, and the time left.</summary>
public sealed class UI_MakeGoldRank_Panel_Mono : UI_MakeGoldRank_Panel_wire
{
    private static MakeGoldService Contest => Service<MakeGoldService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Contest.SetRankPanelState(true);
        Contest.MakeGoldSave.isFirstEntry |= !Player.isHavePlayerName;
        text_Title.Text = Contest.GetActivityTitle();
        text_Group.Text = Contest.GetActivityGroup();
        scrollrect_List.Content.SetRectPosY(0);
        Refresh();
        comp.On(GameProcess.Current.Lifecycle.Focused.Where(isBack => isBack), Refresh);
        // The service sends a text only when time advances, so the current one is put in front to
        // fill the label at once.
        comp.On(Contest.SubscribeMakeGoldTimeMsg().Prepend(Contest.TimeLeftText), text => text_Time.Text = text);
        comp.On(button_Btn_MyRank.Clicked, () => Contest.UpdatePlayerItemRect(scrollrect_List.Content));
        comp.On(button_Btn_MyReward.Clicked, () => Win.Open(Tags.UI_MakeGoldReward_Panel));
        comp.On(button_Btn_Close.Clicked, () => Close());
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        Contest.SetRankPanelState(false);
    }

    private void Refresh()
    {
        // After the end the rows hold their final scores; ranking them again would score them by
        // elapsed time.
        if (!Contest.JudgeisEnd())
        {
            Contest.RankAll();
        }

        // The list is read after `RankAll`, which replaces it; `Zip` stops at the shorter side.
        foreach (var (view, row) in view_Row.Zip(Contest.MakeGoldSave.aiDatas))
        {
            view.Show(row);
        }
    }
}
