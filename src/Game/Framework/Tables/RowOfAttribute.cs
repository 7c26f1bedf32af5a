namespace Cinderline.Framework.Tables;

/// <summary>A table whose rows a stored id can name.</summary>
public interface IRowIds
{
    bool HasRow(object id);
}

/// <summary>
/// A stored id of a row of <typeparamref name="TTable"/>, which every world reads alike. A save that holds one of no row is
/// damaged: the game would look for the row and not find it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RowOfAttribute<TTable> : RowAttribute
    where TTable : BasicDataEntity, IRowIds
{
    protected override bool Names(object value) => PerGame.Find<DataManager>()?.Find<TTable>() is not { } table || table.HasRow(value);
}
