/*
 * Asks the current breakdown question and passes the player on to the window for a right or a
 * wrong answer. OnEnter takes the question from TroubleQuestData, which keeps it until it is
 * reset, so the result window shows the text of the same one. Answer hides the trouble, tracks the
 * choice, advances the trophy by 1 if it was right, and swaps the windows.
 */
namespace Cinderline.Minigames.Quiz.Windows;

[UIView(Tags.UI_TroubleDescri_Popup, 20, GetCusAdressEnum.Entries.UI_TroubleDescri_Popup, PanelType.UIDialog)]
public sealed class UI_TroubleDescri_Popup_Logic : WindowLogic
{
    private const string Trophy = "7";

    public void Answer(bool isRight)
    {
        TrainMessenger.Broadcast(TrainCmd.Trouble_ShowOrHide, false);
        Track(isRight ? "Trouble_RightAnswer" : "Trouble_WrongAnswer");
        if (isRight)
        {
            MainRecord<TrophyDataSystem>().OnTrophyProgressChange(
                Trophy, nameof(E_TrophyEvemt.trophy_text7), 1, E_TrophyBoolType.greaterThan, _Save: true, _NotRecord: false);
        }

        Win.Open(isRight ? Tags.UI_TroubleYes_Popup : Tags.UI_TroubleNo_Popup);
        Win.Close(Tags.UI_TroubleDescri_Popup, withAnim: false);
    }
}

/// <summary>What has gone wrong, and two things to do about it.</summary>
public sealed class UI_TroubleDescri_Popup_Mono : UI_TroubleDescri_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_TroubleDescri_Popup_Logic>();
        var question = Table<TroubleQuestData>().Get_TroubleForID();
        text_QuestDescri.Text = Tr(question.QuestLanguage);
        text_Answer1.Text = Tr(question.AnswerLanguage1);
        text_Answer2.Text = Tr(question.AnswerLanguage2);
        // Worked out from 480 seconds of income now; the result window calculates it again on
        // entry, so the two can differ if income changes between.
        text_Stakes.Text = TrFormat("trouble_stakes", MathfDouble.GetDoubleUnitdoubleStr(UI_TroubleYes_Popup_Logic.RightCallPays()));
        comp.On(button_Btn_Answer1.Clicked, () => logic.Answer(question.RightAnswer == 1));
        comp.On(button_Btn_Answer2.Clicked, () => logic.Answer(question.RightAnswer == 2));
        // Leaving this way sends no Trouble_ShowOrHide and does not reset the drawn question.
        comp.On(button_Btn_Close.Clicked, () => Close(withAnim: false));
    }
}
