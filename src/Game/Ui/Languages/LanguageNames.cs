namespace Cinderline.Ui.Languages;

/// <summary>Each language by the name that its own speakers read it by, as the language window lists it.</summary>
public static class LanguageNames
{
    public static string OwnName(LanguageTypeEnum language) => language switch
    {
        LanguageTypeEnum.CN => "简体中文",
        LanguageTypeEnum.PT => "Português",
        LanguageTypeEnum.KO => "한국어",
        _ => "English",
    };
}
