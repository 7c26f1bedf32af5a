/*
 * Shows the story chapter that ThreadService reports as current, or the ending when there is none.
 * OnEnter draws the window, wires the two buttons and starts a timer that keeps the receive button
 * up to date. Receiving goes through the service first and then redraws from it, since the window
 * keeps no copy of the chapter.
 */
namespace Cinderline.Progression.Story.Windows;

[UIView(Tags.UI_Thread_Popup, 20, GetCusAdressEnum.Entries.UI_Thread_Popup, PanelType.UINormal)]
public sealed class UI_Thread_Popup_Logic : WindowLogic;

/// <summary>The current chapter of the story, or its ending.</summary>
public sealed class UI_Thread_Popup_Mono : UI_Thread_Popup_wire
{
    private const double RecheckSeconds = 0.5;

    private static ThreadService Story => Service<ThreadService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Refresh();
        comp.On(button_Btn_Close.Clicked, () => Close());
        comp.On(button_Btn_Receive.Clicked, Receive);
        // CanReceive can change while the window is open, so it is polled; only the button and its
        // mark are redrawn, not the whole chapter.
        comp.Every(RecheckSeconds, ShowButton);
    }

    private void Receive()
    {
        Story.Receive();
        // Must follow Story.Receive, as it reads whichever chapter is current by then.
        Refresh();
        clip_Page.Play();
    }

    private void Refresh()
    {
        trans_End.SetActive(Story.Chapter is null);
        trans_Chapter.SetActive(Story.Chapter is not null);
        if (Story.Chapter is { } chapter)
        {
            text_Number.Text = TrFormat("story_chapter", chapter.ID);
            text_Condition.Text = TrFormat(chapter.Conditional_Text, chapter.Target());
            text_Plot.Text = Tr(chapter.Plot_Text);
            image_Chart.Sprite = Icon(chapter.Chart);
            image_Reward.Sprite = Icon(chapter.Reward_Icon);
            text_Count.Text = RewardSlot.CountOf(new(chapter.Reward_Type, chapter.Reward_ID, chapter.Reward_Number));
            ShowButton();
        }
    }

    private void ShowButton()
    {
        button_Btn_Receive.Interactable = Story.CanReceive;
        image_Done.SetActive(Story.CanReceive);
    }
}
