namespace Cinderline.Engine.Storage;

/// <summary>
/// A stored index or id that names a row of a table. A stored text whose value, or any of whose values in a list, names no row was
/// not written by the game and is read as damage by <see cref="Json.ReadStored"/>. On a thread without a game there are no tables,
/// and any value goes.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class RowAttribute : Attribute
{
    /// <summary>Whether the value names a row of the running game's table; true when that table is not loaded.</summary>
    protected abstract bool Names(object value);

    internal bool Admits(object value) => GameProcess.CurrentOrNull is null || Names(value);
}
