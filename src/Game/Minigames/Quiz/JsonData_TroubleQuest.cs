namespace Cinderline.Minigames.Quiz;

/// <summary>One question about a breakdown. Its texts are language keys.</summary>
public sealed class JsonData_TroubleQuest
{
    public int ID;
    public string QuestLanguage = "";
    public string AnswerLanguage1 = "";
    public string AnswerLanguage2 = "";

    /// <summary>1 or 2.</summary>
    public int RightAnswer;

    public string RightResult = "";
    public string WrongResult = "";
}
