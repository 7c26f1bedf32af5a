/*
 * Keeps the contest's save and moves it to and from its stored JSON, wrapped in
 * `MakeGoldSaveDataSerializable`; both loading paths set `data` before they send the loading
 * message.
 */
namespace Cinderline.Events.Contest;

/// <summary>Keeps the state of the money-making contest.</summary>
[DataStruct("MakeGoldData", "ZoRavovUrodu.MakeGoldData")]
public sealed class MakeGoldData : BasicUserDataEntity
{
    public MakeGoldSave data = new();

    public override void OnLoadNewData()
    {
        data = new MakeGoldSave();
        SendLoadingCompletedMsg();
    }

    public override void OnLoadOldData(string playerJsonStr)
    {
        // A stored wrapper without a config gives a fresh save, so `data` is not null afterwards.
        data = Json.ReadStored<MakeGoldSaveDataSerializable>(playerJsonStr).makeGoldSaveData.config ?? new MakeGoldSave();
        SendLoadingCompletedMsg();
    }

    public override object OnSaveData() => new MakeGoldSaveDataSerializable { makeGoldSaveData = new(data) };

    private sealed class MakeGoldSaveDataSerializable
    {
        public SerializationObj<MakeGoldSave> makeGoldSaveData = new();
    }
}
