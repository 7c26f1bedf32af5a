/*
 * Saves two maps by mail id as one JSON object: the table's mails still held, and what was done
 * with each mail taken in. A new player gets a held entry for each table row and no states, while
 * an existing player gets both maps back as stored. MailsService fills the states at intake and
 * changes both maps as mails are read, claimed and deleted.
 */
namespace Cinderline.Progression.Mail;

/// <summary>The local mails still held, and the state of every mail that ever entered the list.</summary>
[DataStruct("MailSaveData", "ZoRavovUrodu.MailSaveData")]
public sealed class MailSaveData : BasicUserDataEntity
{
    public OrderedDictionary<int, MailSaveBaseData> _dataDic = [];
    /// <summary>
    /// Deleting a mail flags its state and keeps the entry, so a later intake of the same id finds
    /// it and the mail stays out of the list.
    /// </summary>
    public OrderedDictionary<int, MailStateDataFromServer> _stateDict = [];

    public override void OnLoadNewData()
    {
        _dataDic = Table<MailConfigData>()._data.Keys.Select(id => new MailSaveBaseData { Id = id }).IndexBy(mail => mail.Id);
        _stateDict = [];
        // Sent last in both load paths, when both maps are in place.
        SendLoadingCompletedMsg();
    }

    public override void OnLoadOldData(string playerJsonStr)
    {
        var stored = Json.ReadStored<MailSerializable>(playerJsonStr);
        _dataDic = stored.mailDic.ToDic();
        _stateDict = stored.mailConfigDic.ToDic();
        SendLoadingCompletedMsg();
    }

    public override object OnSaveData() => new MailSerializable { mailDic = new(_dataDic), mailConfigDic = new(_stateDict) };

    private sealed class MailSerializable
    {
        public MailSerializableDictionary mailDic = new();
        public MailStateSerializableDictionary mailConfigDic = new();
    }

    private sealed class MailSerializableDictionary(OrderedDictionary<int, MailSaveBaseData> held)
        : SerializationDictionary<int, MailSaveBaseData>(held)
    {
        public MailSerializableDictionary() : this([])
        {
        }
    }

    private sealed class MailStateSerializableDictionary(OrderedDictionary<int, MailStateDataFromServer> states)
        : SerializationDictionary<int, MailStateDataFromServer>(states)
    {
        public MailStateSerializableDictionary() : this([])
        {
        }
    }
}
