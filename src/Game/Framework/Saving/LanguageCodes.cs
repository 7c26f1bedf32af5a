namespace Cinderline.Framework.Saving;

/// <summary>
/// Translates between the game's languages and the host's two-letter codes, and tells the host which one the player reads.
/// </summary>
internal sealed class LanguageCodes : IInterfaceLanguage
{
    public string Code => PlayerDataManager.Inst.Find<PlayerSaveData>(WorldCount.normal)?.currentLanguageTypeEnum switch
    {
        LanguageTypeEnum.CN => "zh",
        LanguageTypeEnum.PT => "pt",
        LanguageTypeEnum.KO => "ko",
        _ => "en",
    };

    /// <summary>The language of a code; English for any that the game does not speak.</summary>
    public static LanguageTypeEnum Parse(string? code) => code switch
    {
        "zh" => LanguageTypeEnum.CN,
        "pt" => LanguageTypeEnum.PT,
        "ko" => LanguageTypeEnum.KO,
        _ => LanguageTypeEnum.EN,
    };
}
