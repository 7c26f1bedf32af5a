namespace Cinderline.Framework.Numbers;

/// <summary>The suffixes of large amounts: the row at position k stands for 1000 to the power of k.</summary>
[ConfigStruct("DoubleUnit", GetCusAdressEnum.Entries.DoubleIndexLongUnit)]
public sealed class DoubleUnit(string json) : BasicDataEntity
{
    public IReadOnlyList<DoubleIndexLongUnit> data { get; } = Rows<DoubleIndexLongUnit>(json);
}

/// <summary>One suffix.</summary>
public sealed class DoubleIndexLongUnit
{
    public int id;
    public string company = "";
}
