namespace Cinderline.Framework.Tables;

/// <summary>Builds the lookups of tables.</summary>
public static class RowIndex
{
    /// <summary>The rows by key, in their order. A key that occurs twice is an error.</summary>
    public static OrderedDictionary<TKey, TRow> IndexBy<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull => new(rows.Select(row => KeyValuePair.Create(key(row), row)));
}
