namespace Cinderline.Playtest.Driving;

/// <summary>Makes a new player one who has seen the prologue and every lesson, and for whom every feature is open.</summary>
internal static class SeasonedSave
{
    /// <summary>Stores the records of the tutorial in the current game, unless it has a save of its own.</summary>
    public static void Store(StoredSettings saved)
    {
        if (saved.Has(nameof(GuideUnlockData)))
        {
            return;
        }

        var guide = new GuideSaveStringDicData
        {
            _stringDic = new(Enum.GetNames<GuideType>().ToDictionary(track => track, _ => GuideBase.Finished())),
            _stringUnlockDic = new(Enum.GetNames<UnlockFunction>().ToDictionary(flag => flag, flag => !IsMenuLight(flag))),
        };
        var arrows = new ArrowSaveData
        {
            ArrowStateDic = new(Enum.GetNames<ArrowTypeEnum>().ToDictionary(arrow => arrow, _ => nameof(ArrowStateEnum.Close))),
        };
        saved.SetString(nameof(GuideSaveStringDicData), Json.Write(guide.OnSaveData()));
        saved.SetString(nameof(ArrowSaveData), Json.Write(arrows.OnSaveData()));
        saved.SetString(nameof(GuideUnlockData), Json.Write(new GuideUnlockData { isFinishBeginAnim = true }));
    }

    private static bool IsMenuLight(string flag) => flag.StartsWith("Light_", StringComparison.Ordinal);
}
