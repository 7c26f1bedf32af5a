namespace Cinderline.Framework.Saving;

/// <summary>A save record that is stored in the shape <typeparamref name="TStored"/>. A new player starts from an empty one.</summary>
public abstract class WrappedRecord<TStored> : BasicUserDataEntity where TStored : class, new()
{
    public sealed override void OnLoadNewData() => Load(new TStored());

    public sealed override void OnLoadOldData(string playerJsonStr) => Load(Json.ReadStored<TStored>(playerJsonStr));

    public sealed override object OnSaveData() => Store();

    /// <summary>Takes over the stored values and adds a new player's for whatever they lack.</summary>
    protected abstract void Restore(TStored stored);

    protected abstract TStored Store();

    private void Load(TStored stored)
    {
        Restore(stored);
        SendLoadingCompletedMsg();
    }
}
