using System.Globalization;

namespace Cinderline.Ui.Languages;

/// <summary>Looks texts up in the player's language, and switches that language.</summary>
[Observer("LanguageService")]
public sealed class MulitLanguageService : BasicGameService
{
    private readonly Subject<LanguageTypeEnum> languageChangeSubscribe = new();
    private readonly Subject<LanguageStaticResult> languageStaticSubscribe = new();
    private Dictionary<string, string> languageDic_System = [];
    private Dictionary<string, string> languageDic_Guide = [];
    private Dictionary<string, string> languageDic_Milestone = [];
    private Dictionary<string, string> languageDic_Others = [];
    private List<LanguageJsonBase> namePieces = [];

    /// <summary>False while a switch is loading; lookups then still answer in the language before it.</summary>
    public bool configsLoaded { get; private set; }

    public LanguageTypeEnum Current => MainRecord<PlayerSaveData>().currentLanguageTypeEnum;

    /// <summary>
    /// The rows of opponents' names in every language (<see cref="NamePiecePrefix"/>). A record keeps a name as it was drawn,
    /// and these let it be read back in the player's language now; the other rows are dropped once the language is taken.
    /// </summary>
    public IReadOnlyList<LanguageJsonBase> NamePieces => namePieces;

    public const string NamePiecePrefix = "rank_name";

    public static string? TheTypeGetValue(LanguageTypeEnum language, LanguageJsonBase row) => language switch
    {
        LanguageTypeEnum.EN => row.EN,
        LanguageTypeEnum.CN => row.CN,
        LanguageTypeEnum.PT => row.PT,
        LanguageTypeEnum.KO => row.KO,
        _ => "Null",
    };

    /// <summary>The texts of some rows in one language, by key. A row without that language shows its key.</summary>
    public static Dictionary<string, string> TextsOf(IEnumerable<LanguageJsonBase> rows, LanguageTypeEnum language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var row in rows.Where(row => row.ID is not null))
        {
            var text = TheTypeGetValue(language, row);
            if (text is null)
            {
                Log.Warning($"该key是空值: {row.ID}///{row.ID}   已特殊处理");
            }

            texts[row.ID!] = text ?? row.ID!;
        }

        return texts;
    }

    /// <summary>The text of a key, or the key itself when it has none.</summary>
    public static string GetDicValue(string key, IReadOnlyDictionary<string, string> texts)
    {
        if (texts.TryGetValue(key, out var text) || key == "")
        {
            return text ?? "";
        }

        Log.MissingText(key);
        return key;
    }

    public override void OnInit() => Build(announce: false);

    public string GetLanguageStr(string key, LanguageConfigTypeEnum table) => TextsIn(table) is { } texts ? GetDicValue(key, texts) : key;

    public bool Has(string key, LanguageConfigTypeEnum table) => TextsIn(table)?.ContainsKey(key) ?? false;

    public string GetLanguage_System(string key) => GetDicValue(key, languageDic_System);

    public string GetLanguage_Guide(string key) => GetDicValue(key, languageDic_Guide);

    public string GetLanguage_Milestone(string key) => GetDicValue(key, languageDic_Milestone);

    public string GetLanguage_Others(string key) => GetDicValue(key, languageDic_Others);

    public string GetLoadingStr() => GetLanguage_System("whirl_loading");

    public Observable<LanguageTypeEnum> SubscribeLanguageChange() => languageChangeSubscribe;

    /// <summary>Every key and its new text, one by one, at each switch.</summary>
    public Observable<LanguageStaticResult> SubscribeLanguageStatic() => languageStaticSubscribe;

    public void ChangeLanguage(LanguageTypeEnum language, Callback? finished = null)
    {
        if (language == Current)
        {
            return;
        }

        MainRecord<PlayerSaveData>().currentLanguageTypeEnum = language;

        // The player's choice, which a kill before the next auto-save must not take back.
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        configsLoaded = false;
        string[] reLoadConfigsName =
            [nameof(LanguageConfigs_System), nameof(LanguageConfigs_Guide), nameof(LanguageConfigs_Milestone), nameof(LanguageConfigs_Others)];
        DataManager.Inst.ReloadConfigs(
            () =>
            {
                Build(announce: true);
                finished?.Invoke();
            },
            reLoadConfigsName);
    }

    private Dictionary<string, string>? TextsIn(LanguageConfigTypeEnum table) => table switch
    {
        LanguageConfigTypeEnum.System => languageDic_System,
        LanguageConfigTypeEnum.Guide => languageDic_Guide,
        LanguageConfigTypeEnum.Milestone => languageDic_Milestone,
        LanguageConfigTypeEnum.Others => languageDic_Others,
        _ => null,
    };

    /// <summary>Portuguese writes a decimal comma and groups digits with points; the other three languages as English does.</summary>
    private static readonly NumberFormatInfo CommaPunctuation = NumberFormatInfo.ReadOnly(new NumberFormatInfo
    {
        NumberDecimalSeparator = ",",
        NumberGroupSeparator = ".",
        PercentDecimalSeparator = ",",
        PercentGroupSeparator = ".",
    });

    /// <summary>How numbers are punctuated in a language.</summary>
    public static NumberFormatInfo PunctuationOf(LanguageTypeEnum language) =>
        language == LanguageTypeEnum.PT ? CommaPunctuation : NumberFormatInfo.InvariantInfo;

    private void Build(bool announce)
    {
        MathfDouble.Punctuation = PunctuationOf(Current);
        namePieces = [.. Table<LanguageConfigs_System>().languageResults.Where(row => row.ID?.StartsWith(NamePiecePrefix, StringComparison.Ordinal) == true)];
        languageDic_System = Take(Table<LanguageConfigs_System>(), announce);
        languageDic_Guide = Take(Table<LanguageConfigs_Guide>(), announce);
        languageDic_Milestone = Take(Table<LanguageConfigs_Milestone>(), announce);
        languageDic_Others = Take(Table<LanguageConfigs_Others>(), announce);
        if (announce)
        {
            languageChangeSubscribe.OnNext(Current);
        }

        configsLoaded = true;
    }

    private Dictionary<string, string> Take(LanguageTable table, bool announce)
    {
        var texts = TextsOf(table.languageResults, Current);
        table.languageResults.Clear();
        foreach (var (key, text) in announce ? texts : [])
        {
            languageStaticSubscribe.OnNext(new(key, text));
        }

        return texts;
    }
}
