namespace Cinderline.Economy.Collectibles;

/// <summary>One asset of the catalogue; its id is its position there.</summary>
public sealed class AssetsBaseData
{
    private const string TYPEPROMPTSTR = "Assets_{0}";

    public int ID;
    public bool IsEventAsset;

    /// <summary>Chests may draw it.</summary>
    public bool RangeInChest = true;

    /// <summary>The number of its picture and livery.</summary>
    public int Skin;

    public AssetsQualityEnum QualityEnum;
    public List<AssetsEntryTypeEnum> EntryType = [];

    /// <summary>Each effect's value at level 1.</summary>
    public Dictionary<AssetsEntryTypeEnum, double> EntryValueDic = [];

    /// <summary>What each further level adds to an effect.</summary>
    public Dictionary<AssetsEntryTypeEnum, double> EntryMulDic = [];

    public Dictionary<AssetsEntryTypeEnum, double> ShowValueDic = [];
    public Dictionary<AssetsEntryTypeEnum, double> ShowMulDic = [];

    public double ValueAt(AssetsEntryTypeEnum kind, int level) => EntryValueDic[kind] + EntryMulDic[kind] * (level - 1);

    /// <summary>The figure that windows show for an effect.</summary>
    public double ShownValueAt(AssetsEntryTypeEnum kind, int level) => ShowValueDic[kind] + ShowMulDic[kind] * (level - 1);

    /// <summary>An effect in words, and what the next level makes of it; a text without "|" has no second part.</summary>
    public (string Now, string Next) Describe(AssetsEntryTypeEnum kind, int level)
    {
        var parts = TrFormat(string.Format(TYPEPROMPTSTR, kind), Figure(kind, level), Figure(kind, level + 1)).Split('|');
        return (parts[0], parts.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>The loss of an effect in words.</summary>
    public string DescribeLoss(AssetsEntryTypeEnum kind, int level) => TrFormat(string.Format(TYPEPROMPTSTR, kind) + "_NoTips", Figure(kind, level));

    private string Figure(AssetsEntryTypeEnum kind, int level) => ShownValueAt(kind, level).ToString("G15", MathfDouble.Punctuation);
}
