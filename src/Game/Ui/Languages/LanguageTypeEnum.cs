namespace Cinderline.Ui.Languages;

/// <summary>The languages that the game speaks. The save holds the member's name.</summary>
public enum LanguageTypeEnum
{
    EN,
    CN,
    PT,
    KO,
    Count,
}
