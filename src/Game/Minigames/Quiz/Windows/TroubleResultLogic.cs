namespace Cinderline.Minigames.Quiz.Windows;

/// <summary>The end of a breakdown, after a right answer or a wrong one.</summary>
public abstract class TroubleResultLogic(string tag) : WindowLogic
{
    private bool isOver;

    public JsonData_TroubleQuest Question => Table<TroubleQuestData>().Get_TroubleForID();

    public override void OnLogicEnter() => isOver = false;

    /// <summary>Closes the window, forgets the question and lets the next breakdown come. False when that has happened already.</summary>
    public bool ClsoeThisPanel()
    {
        if (isOver)
        {
            return false;
        }

        isOver = true;
        TrainMessenger.Broadcast(TrainCmd.Troule_Event, false);
        Win.Close(tag, withAnim: false);
        Table<TroubleQuestData>().RestTroubleQuest();
        return true;
    }
}
