/*
 * Keeps the tutorial's progress and feature flags under member names, so the current enums can be
 * renumbered without breaking a save. Either load method fills both dictionaries and only then
 * reports completion. PlayerGuideService.OnInit copies the entries into enum-keyed dictionaries:
 * the GuideBase objects are shared with that copy, while a flag is a plain value and has to be
 * written on both sides. A new record also takes over a legacy one through Migrate, if the stored
 * settings hold it.
 */
namespace Cinderline.Progression.Tutorial;

/// <summary>The tutorial's tracks and the unlock flags, both by member name.</summary>
[DataStruct("GuideSaveStringDicData", "GuideSaveStringDicData")]
public sealed class GuideSaveStringDicData : BasicUserDataEntity
{
    private const string LegacySetting = "GuideSaveData";

    public OrderedDictionary<string, GuideBase> _stringDic = [];
    public OrderedDictionary<string, bool> _stringUnlockDic = [];

    public override void OnLoadNewData()
    {
        _stringDic = [];
        _stringUnlockDic = [];
        foreach (var track in Enum.GetNames<GuideType>())
        {
            _stringDic.Add(track, new GuideBase());
        }

        // Has to come before Migrate, which accepts only flags that already have an entry here.
        // The tracks are filled above for the same reason.
        AddMissingFlags();
        var settings = PerGame.Require<StoredSettings>();
        if (settings.Has(LegacySetting))
        {
            Migrate(Json.Read<GuideSaveData.Guide_Data>(settings.GetString(LegacySetting)));
        }

        SendLoadingCompletedMsg();
    }

    public override void OnLoadOldData(string playerJsonStr)
    {
        var stored = Json.ReadStored<Guide_Data>(playerJsonStr);
        _stringDic = stored._StrGuideDic.ToDic();
        _stringUnlockDic = stored._StrUnlockDic.ToDic();
        // Adds the flags that the save lacks, as false, and leaves stored ones alone. Tracks are
        // taken just as stored; GuideTracks passes over one that is absent.
        AddMissingFlags();
        SendLoadingCompletedMsg();
    }

    public override object OnSaveData() => new Guide_Data { _StrGuideDic = new(_stringDic), _StrUnlockDic = new(_stringUnlockDic) };

    private void AddMissingFlags()
    {
        foreach (var flag in Enum.GetNames<UnlockFunction>())
        {
            _stringUnlockDic.TryAdd(flag, false);
        }
    }

    private void Migrate(GuideSaveData.Guide_Data legacy)
    {
        // GuideTypeName has no Mission, so the loop below cannot supply this track and it is set
        // as finished here.
        _stringDic[nameof(GuideType.Mission)] = GuideBase.Finished();
        // Tracks are matched by name because the numbers differ: Booster is 3 in GuideTypeName but
        // 4 in GuideType, where 3 is Mission. A stored number without a member turns into digits,
        // finds no key and is dropped.
        foreach (var (track, state) in legacy._GuideDic.ToDic().Where(entry => _stringDic.ContainsKey(entry.Key.ToString())))
        {
            // The steps of the opening tracks have changed, so a returning player is spared them.
            var isOpening = track is GuideTypeName.Normal or GuideTypeName.Milestone or GuideTypeName.Vip;
            _stringDic[track.ToString()] = isOpening ? GuideBase.Finished() : state;
        }

        // A legacy flag whose name UnlockFunction lacks has no entry and is dropped, so no stray
        // key enters the record.
        foreach (var (flag, isSet) in legacy._UnlockDic.ToDic().Where(entry => _stringUnlockDic.ContainsKey(entry.Key.ToString())))
        {
            _stringUnlockDic[flag.ToString()] = isSet;
        }
    }

    private sealed class Guide_Data
    {
        public SerializationDictionary<string, GuideBase> _StrGuideDic = new();
        public SerializationDictionary<string, bool> _StrUnlockDic = new();
    }

    /// <summary>The earlier form of the record, keyed by number. It is only carried along.</summary>
    [DataStruct("GuideSaveData123", "GuideSaveStringDicData+GuideSaveData")]
    public sealed class GuideSaveData : BasicUserDataEntity
    {
        public OrderedDictionary<GuideTypeName, GuideBase> _dic = [];
        public OrderedDictionary<UnlockFunctionType, bool> _unlockDic = [];

        /// <summary>Today's flag for a legacy one; <see cref="UnlockFunction.NULL"/> when it has none.</summary>
        public static UnlockFunction TypeToFuntion(UnlockFunctionType type) => type switch
        {
            UnlockFunctionType.GetFirstMilestone => UnlockFunction.GetFirstMilestone,
            UnlockFunctionType.OpenChest => UnlockFunction.OpenChest,
            _ => UnlockFunction.NULL,
        };

        public override void OnLoadNewData()
        {
            _dic = [];
            _unlockDic = [];
            SendLoadingCompletedMsg();
        }

        public override void OnLoadOldData(string playerJsonStr)
        {
            var stored = Json.ReadStored<Guide_Data>(playerJsonStr);
            _dic = stored._GuideDic.ToDic();
            _unlockDic = stored._UnlockDic.ToDic();
            // Gives false only to a save without this flag; a stored value is kept.
            _unlockDic.TryAdd(UnlockFunctionType.Unlock10Line25, false);
            SendLoadingCompletedMsg();
        }

        public override object OnSaveData() => new Guide_Data { _GuideDic = new(_dic), _UnlockDic = new(_unlockDic) };

        internal sealed class Guide_Data
        {
            public SerializationDictionary<GuideTypeName, GuideBase> _GuideDic = new();
            public SerializationDictionary<UnlockFunctionType, bool> _UnlockDic = new();
        }
    }
}
