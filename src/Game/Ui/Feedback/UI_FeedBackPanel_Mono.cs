/*
 * Runs the feedback window: sending closes it, records an analytics event without the text, and
 * opens the thanks window shortly after. Handlers are bound anew on each entry.
 */
namespace Cinderline.Ui.Feedback;

[UIView(Tags.UI_FeedBackPanel, 20, GetCusAdressEnum.Entries.UI_FeedBackPanel, PanelType.UINormal)]
public sealed class UI_FeedBackPanel_Logic : WindowLogic;

/// <summary>Takes a message from the player. Only the fact that one was sent is recorded; its words go nowhere.</summary>
public sealed class UI_FeedBackPanel_Mono : UI_FeedBackPanel_wire
{
    private const double ThanksDelay = 0.1;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var socialPage = PerGame.Require<GameSettings>().SocialPage;
        button_Btn_Social.SetActive(socialPage != "");
        comp.On(button_Btn_Social.Clicked, () => PerGame.Require<ISharing>().OpenLink(socialPage));
        comp.On(button_Btn_Close.Clicked, ClosePanel);
        comp.On(button_Btn_Send.Clicked, SendMessage);
        // Starting from the text already in the field sets the button correctly at once, since
        // closing without sending keeps a draft.
        comp.On(inputfield_InputField.Changed.Prepend(inputfield_InputField.Text), InputState);
        comp.On(inputfield_InputField.FocusChanged.Prepend(false), isFocused => text_Placeholder.Text = isFocused ? "" : Tr("Feedback_Text"));
    }

    /// <summary>The last line that has a level, or 0.</summary>
    private static int GetProductionLineLevel() =>
        Math.Max(0, Record<ProduceData.ProductionDataClass>().ProductionDataList.FindLastIndex(line => line.Level >= 1));

    private void InputState(string text) => button_Btn_Send.Interactable = text != "";

    private void ClosePanel()
    {
        Close();
        PlaySound("Popupclose");
    }

    private void SendMessage()
    {
        ClosePanel();
        // The unlock figure is a line's index, not its level: levels 4, 1, 0 report 1.
        Track($"feedBack_sendClick_reset{Player.ReSetCount}_unlock{GetProductionLineLevel()}");
        // Bound to Lifetime, unlike the handlers on comp, because the window has already been
        // closed.
        Lifetime.After(ThanksDelay, () =>
        {
            inputfield_InputField.Text = "";
            Win.Open(Tags.UI_FeedbackTips_Panel);
        });
    }
}
