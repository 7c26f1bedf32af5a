using System.Globalization;

namespace Cinderline.Framework.Saving;

/// <summary>A few texts that all worlds share, among them the time of the first start.</summary>
[DataStruct("CommonData", StoreKey)]
public sealed class CommonData : BasicUserDataEntity
{
    private const string StoreKey = "CommonData";
    private const string FirstTime = "FirstTime";

    public OrderedDictionary<string, string> data { get; private set; } = [];

    private static StoredSettings Settings => PerGame.Require<StoredSettings>();

    public override void OnLoadNewData()
    {
        if (PlayerDataManager.Inst.Find<CommonData>(WorldCount.normal) is { } main)
        {
            // Every world writes the same key, so a copy of its own would overwrite the main world's changes.
            data = main.data;
        }
        else if (Settings.Has(StoreKey))
        {
            Restore(Settings.GetString(StoreKey));
        }
        else
        {
            data[FirstTime] = TimeHelper.GetCurrentTime().ToString(CultureInfo.InvariantCulture);
        }

        SendLoadingCompletedMsg();
    }

    public override void OnLoadOldData(string playerJsonStr)
    {
        Restore(playerJsonStr);
        SendLoadingCompletedMsg();
    }

    public override object? OnSaveData()
    {
        Settings.SetString(StoreKey, Json.Write(new SerializationDictionary<string, string>(data)));
        return null;
    }

    private void Restore(string text)
    {
        data = Json.ReadStored<SerializationDictionary<string, string>>(text).ToDic();
        Log.Info(data[FirstTime]);
    }
}
