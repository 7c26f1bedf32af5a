namespace Cinderline.Progression.Opening;

/// <summary>A speech bubble of the opening cutscene. Its tip, which asks for a tap, shows once all the words are there.</summary>
internal sealed class OpeningSpeech(Node bubble, string textKey)
{
    private readonly Label text = bubble.Require<Label>("Text");
    private readonly Node tip = bubble.Require("Tip");
    private readonly string words = Tr(textKey, LanguageConfigTypeEnum.Others);
    private bool isAnswered;

    /// <summary>Fixes the size at which the whole speech fits, so that it does not change during the typing.</summary>
    public void Prepare()
    {
        text.Text = words;
        text.FontSize = text.FittedFontSize;
        text.BestFit = false;
        text.Text = "";
    }

    public void Type(float millisecondsPerCharacter) =>
        text.PrintText(words, millisecondsPerCharacter, text.FontSize, () => tip.SetActive(!isAnswered), changePosY: false);

    public void HideTip()
    {
        isAnswered = true;
        tip.SetActive(false);
    }
}
