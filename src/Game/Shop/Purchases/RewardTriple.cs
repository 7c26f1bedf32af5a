namespace Cinderline.Shop.Purchases;

/// <summary>One reward of a table: its type (one of <see cref="RewardTypes"/>), the type's argument, and a count.</summary>
public readonly record struct RewardTriple(string Argu1, string Argu2, int Argu3)
{
    /// <summary>Reads a cell such as "Diamond,0,50/Asset,3,1". A missing argument is empty and a missing count is 0.</summary>
    public static List<RewardTriple> ParseList(string cell) => SplitList(cell).ConvertAll(Parse);

    /// <summary>Splits a cell that lists one entry per reward, such as their icons.</summary>
    public static List<string> SplitList(string cell) => cell.Length == 0 ? [] : [.. cell.Split('/')];

    private static RewardTriple Parse(string entry)
    {
        var fields = entry.Split(',');
        return new(fields[0], fields.Length > 1 ? fields[1] : "", fields.Length > 2 ? int.Parse(fields[2]) : 0);
    }
}
