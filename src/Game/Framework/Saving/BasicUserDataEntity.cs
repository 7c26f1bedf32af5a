namespace Cinderline.Framework.Saving;

/// <summary>The base of the save records. Both ways of loading end with <see cref="SendLoadingCompletedMsg"/>.</summary>
public abstract class BasicUserDataEntity : IDisposable
{
    private ReactiveProperty<LoadingState?>? hasLoadingCompleted;

    public ReactiveProperty<LoadingState?> HasLoadingCompleted => hasLoadingCompleted ??= new();

    public virtual void Dispose()
    {
    }

    /// <summary>Takes the values of a new player.</summary>
    public abstract void OnLoadNewData();

    /// <summary>Restores the record from its stored text, or throws if the text is damaged.</summary>
    public abstract void OnLoadOldData(string playerJsonStr);

    /// <summary>The object to store as JSON, or null to store nothing.</summary>
    public abstract object? OnSaveData();

    public void SendLoadingCompletedMsg() => HasLoadingCompleted.Value = new LoadingState(GetType(), loadingCompleted: true);

    /// <summary>
    /// Gives a list that has one entry per table row a new player's entry for each row it lacks, and drops those beyond the table,
    /// which name no row and would be looked up in it.
    /// </summary>
    protected static void PadRows<T>(List<T> entries, int rowCount, Func<int, T> newEntry)
    {
        if (entries.Count > rowCount)
        {
            entries.RemoveRange(rowCount, entries.Count - rowCount);
        }

        while (entries.Count < rowCount)
        {
            entries.Add(newEntry(entries.Count));
        }
    }
}
