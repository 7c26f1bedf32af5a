/*
 * Holds the game's translated texts in four tables, each a class of its own. The shared base
 * parses its JSON into rows while it is constructed, so a table is filled as soon as it exists.
 * The subclasses add no behaviour and differ only in the ConfigStruct entry that they are tied to.
 */
namespace Cinderline.Ui.Languages;

public enum LanguageConfigTypeEnum
{
    System,
    Guide,
    Milestone,
    Others,
}

/// <summary>One text in every language.</summary>
public sealed class LanguageJsonBase
{
    /// <summary>
    /// The columns are nullable, so a row may lack its ID or a language.
    /// </summary>
    public string? ID;
    public string? EN;
    public string? CN;
    public string? PT;
    public string? KO;
}

public sealed record LanguageStaticResult(string ID, string Value);

/// <summary>A table of texts. Its rows are dropped once the current language has been taken from them.</summary>
public abstract class LanguageTable(string json) : BasicDataEntity
{
    /// <summary>
    /// The list can be emptied by its users but not replaced.
    /// </summary>
    public List<LanguageJsonBase> languageResults { get; } = [.. Rows<LanguageJsonBase>(json)];
}

[ConfigStruct(nameof(LanguageConfigs_System), GetCusAdressEnum.Entries.LanguageConfigs_System)]
public sealed class LanguageConfigs_System(string json) : LanguageTable(json);

[ConfigStruct(nameof(LanguageConfigs_Guide), GetCusAdressEnum.Entries.LanguageConfigs_Guide)]
public sealed class LanguageConfigs_Guide(string json) : LanguageTable(json);

[ConfigStruct(nameof(LanguageConfigs_Milestone), GetCusAdressEnum.Entries.LanguageConfigs_Milestone)]
public sealed class LanguageConfigs_Milestone(string json) : LanguageTable(json);

[ConfigStruct(nameof(LanguageConfigs_Others), GetCusAdressEnum.Entries.LanguageConfigs_Others)]
public sealed class LanguageConfigs_Others(string json) : LanguageTable(json);
