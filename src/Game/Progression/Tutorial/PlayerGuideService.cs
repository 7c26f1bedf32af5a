namespace Cinderline.Progression.Tutorial;

/// <summary>Runs the tutorial's tracks and keeps the flags that open features.</summary>
[Observer("GuideService")]
public sealed class PlayerGuideService : BasicGameService
{
    /// <summary>Every flag that is set or cleared.</summary>
    public readonly Subject<UnlockFunction> unlockSb = new();

    /// <summary>True asks the hidden menu bar to show itself.</summary>
    public readonly Subject<bool> unlockMenuSub = new();

    public readonly Subject<bool> unlockEmployBtn = new();
    public readonly Subject<bool> unlockMissionBtn = new();
    public readonly Subject<string> GuideClickBtnSub = new();
    public readonly Subject<MaskRect> addCircleMask = new();
    public readonly Subject<MaskRect> delectCircleMask = new();

    public bool testTypeIsA = true;
    public bool isAllGuideFinish = true;
    public bool IsFinishNormalGuideTemp;
    public bool RebirthIsInBlack;
    public bool MilestoneTipIsOpen;

    /// <summary>The screen on which the second line was first offered, for analytics.</summary>
    public string currentUiTag = "";

    private readonly OrderedDictionary<GuideType, GuideBase> guideDic = [];
    private readonly OrderedDictionary<UnlockFunction, bool> unlockDic = [];
    private GuideSaveStringDicData _record = new();

    /// <summary>Flags cannot be set while an event world is played.</summary>
    public bool IsInGameEvent { get; private set; }

    public override void OnInit()
    {
        _record = Record<GuideSaveStringDicData>();
        IndexByMember(_record._stringDic, guideDic);
        IndexByMember(_record._stringUnlockDic, unlockDic);
    }

    public bool GetUnlock(UnlockFunction key)
    {
        if (!unlockDic.TryGetValue(key, out var isSet))
        {
            WarnUnknown(key);
        }

        return isSet;
    }

    public void SetUnlock(UnlockFunction key)
    {
        if (IsInGameEvent || !unlockDic.TryGetValue(key, out var isSet) || isSet)
        {
            return;
        }

        Store(key, true);
        // TODO: the menu lights and the red dots.
    }

    public void SetUnlockFalse(UnlockFunction key)
    {
        if (unlockDic.GetValueOrDefault(key))
        {
            Store(key, false);
        }
    }

    public bool UpgradeProductionIsUnlock() => GetUnlock(UnlockFunction.Enough4);

    public void SetFirstLevelUp() => SetUnlock(UnlockFunction.FirstLevelUp);

    /// <summary>The track's next step, or -1 for an unknown track.</summary>
    public int GetGuideStep(GuideType type)
    {
        if (guideDic.TryGetValue(type, out var track))
        {
            return track.CurrentStep;
        }

        WarnUnknown(type);
        return -1;
    }

    public bool GetGuideIsAlreadyDone(GuideType type) => guideDic.GetValueOrDefault(type) is { IsAlreadyDone: true };

    public bool GetGuideUnlock(GuideType type) => guideDic.GetValueOrDefault(type) is { IsUnlock: true };

    /// <summary>Offers the rectangle that the step <paramref name="key"/> points at.</summary>
    public void AddCircleMask(string key, UiRect? rect) => addCircleMask.OnNext(new MaskRect(key, rect));

    public void DeleteCircleMask(string key, UiRect? rect) => delectCircleMask.OnNext(new MaskRect(key, rect));

    /// <summary>Whether the time has come for a hint arrow.</summary>
    public bool SwitchToOpenArrow(ArrowTypeEnum arrow)
    {
        // TODO
        return false;
    }

    /// <summary>Reports the running step as finished.</summary>
    public void SetEmptyStep()
    {
        // TODO
    }

    /// <summary>Skips the whole tutorial and opens every feature.</summary>
    public void JumpUnlock()
    {
        // TODO
    }

    public void FreeGoldTicket()
    {
        // TODO
    }

    public void FreeDiamond()
    {
        // TODO
    }

    public void FreeGuideChest()
    {
        // TODO
    }

    public void OpenGetGuideReward()
    {
        // TODO
    }

    private static void IndexByMember<TKey, TValue>(OrderedDictionary<string, TValue> byName, OrderedDictionary<TKey, TValue> byMember)
        where TKey : struct, Enum
    {
        byMember.Clear();
        foreach (var (name, value) in byName)
        {
            if (Enum.TryParse<TKey>(name, out var member))
            {
                byMember[member] = value;
            }
        }
    }

    private static void WarnUnknown(Enum key) => Log.Warning($"没有 {key}这个key!");

    private void Store(UnlockFunction key, bool isSet)
    {
        unlockDic[key] = isSet;
        _record._stringUnlockDic[key.ToString()] = isSet;
        unlockSb.OnNext(key);
    }
}
