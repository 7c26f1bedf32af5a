namespace Cinderline.Economy.StationBuilding;

/// <summary>The player's station: its buildings, its praise, and the skills and line caps that its level gives.</summary>
[Observer("StationBuildService")]
public sealed class StationBuildService : BasicGameService
{
    private const int SmallPraiseFlight = 20;

    /// <summary>Where flying praise lands.</summary>
    public Vector3 ParisePos;

    /// <summary>A window is open under which the scene takes no taps.</summary>
    public bool IsNotClick;

    private bool isSceneLoading;

    public StationBuildService()
    {
        Construction = new(this);
        Offline = new(this);
    }

    public StationConstruction Construction { get; }

    public OfflinePraise Offline { get; }

    /// <summary>Null until the station has first been visited; then it stays, whatever the world.</summary>
    public StationScene? Scene { get; private set; }

    public bool isStationMaxed => GetStationLv() >= Levels.Count;

    public StationLvUpConfigInfo CurrentStationLvConfig => GetStationLvUpConfigInfo(GetStationLv() - 1);

    /// <summary>At the top, the last level again.</summary>
    public StationLvUpConfigInfo NextStationLvConfig => GetStationLvUpConfigInfo(GetStationLv());

    public StationBuildSaveData StationBuildSaveData => Record<StationBuildSave>().dicData;

    public OrderedDictionary<string, StationBuildItemType> BuildItemData => Record<StationBuildSave>().buildDicData;

    private static List<StationLvUpConfigInfo> Levels => Table<StationLvUpConfig>().Data;

    public override void OnStart()
    {
        TrainMessenger.AddListener<int>(TrainCmd.STATION_PRAISEVALUE, AddStationBuildPraiseValue);
        Subscriptions.On(PlayerDataManager.Inst.BeforeSave, Construction.SetCurrentItmeState);
        Subscriptions.On(GameProcess.Current.Lifecycle.Quitting, () => StationBuildSaveData.StationBuildPraiseValue += Offline.Take());
    }

    /// <summary>Shows the scene as the current world has built it, creating it the first time.</summary>
    public void GetStationScene()
    {
        if (Scene is not null)
        {
            Scene.Show();
        }
        else if (!isSceneLoading)
        {
            isSceneLoading = true;
            ResManager.Inst.InstantiateAsync(
                StationScene.TemplateKey, null, (root, _) => (Scene = root.Require<StationScene>()).Show(), () => isSceneLoading = false);
        }
    }

    public StationBuildItemType GetStationBuildItemType(StationBuildType type) => BuildItemData[type.ToString()];

    public void AddStationBuildPraiseValue(int value)
    {
        StationBuildSaveData.StationBuildPraiseValue += value;
        Scene?.PlayPraiseText();
    }

    /// <summary>Pays the praise of the time away, if it is still owed, and flies it from a point.</summary>
    public void GetStationBuildPraiseValue(Vector3 start)
    {
        if (Offline.Take() is > 0 and var praise)
        {
            FlyCommd(praise <= SmallPraiseFlight ? ParticleTypeEnum.Praise_Small_Fly : ParticleTypeEnum.Praise_Large_Fly, start);
            AddStationBuildPraiseValue(praise);
            TrainMessenger.Broadcast(TrainCmd.STATION_UPDATEPRAISEVALUE);
        }
    }

    /// <summary>Raises the level as far as the praise reaches, and gives it.</summary>
    public int UpdateStationLv()
    {
        var station = StationBuildSaveData;
        station.StationLevel = Math.Clamp(station.StationLevel, 1, Levels.Count);
        while (!isStationMaxed && station.StationBuildPraiseValue >= NextStationLvConfig.NeedLikeNum)
        {
            station.StationLevel++;
            TrainMessenger.Broadcast(TrainCmd.STATION_SKILLREDPOINTSTATE);
            TrainMessenger.Broadcast(TrainCmd.STATION_SKILLITEMUPDATE, station.StationLevel);
        }

        return station.StationLevel;
    }

    public StationLvUpConfigInfo GetStationLvUpConfigInfo(int index) => Levels[Math.Clamp(index, 0, Levels.Count - 1)];

    public int GetStationLv() => StationBuildSaveData.StationLevel;

    /// <summary>The caps of the present station level; all 0 when the table has no row for it.</summary>
    public LineLevelLimitsConfigInfo GetCurrentLineLevelLimitsConfig() =>
        Table<LineLevelLimitsConfig>().Data.GetValueOrDefault(GetStationLv());

    /// <summary>The highest level that the line may be bought to.</summary>
    public int GetCurrentLineLevelLimits(int lineId) => GetCurrentLineLevelLimitsConfig().CapOf(lineId);

    /// <summary>The station level that a line at this level needs in order to grow.</summary>
    public int GetNextLineLevelLimitsStationLevel(int level, int lineId)
    {
        var caps = GetCurrentLineLevelLimitsConfig();
        return level >= caps.CapOf(lineId) ? caps.StationLevel + 1 : caps.StationLevel;
    }

    /// <summary>The sum of the activated skills of one of the <see cref="StationSkillTypes"/>.</summary>
    public float SkillTotal(string type)
    {
        var total = 0f;
        foreach (var level in StationBuildSaveData.skillActivationValue)
        {
            if (Levels.Find(row => row.StationLevel == level) is { } skill && skill.BuffType == type)
            {
                total += skill.BuffNum;
            }
        }

        return total;
    }

    public int GetSkillMulForType(string type) => (int)SkillTotal(type);

    /// <summary>Whether there is praise enough for one more skill than has been activated.</summary>
    public bool JudgeStationSkillRedDotState()
    {
        var activated = StationBuildSaveData.skillActivationValue.Count;
        return activated < Levels.Count && StationBuildSaveData.StationBuildPraiseValue >= Levels[activated].NeedLikeNum;
    }

    /// <summary>Activates a level's skill, once.</summary>
    public void AddStationBuff(int level, string type, float value)
    {
        if (!StationBuildSaveData.skillActivationValue.Contains(level))
        {
            StationBuildSaveData.skillActivationValue.Add(level);
            Service<BuffsDataService>().StationBuff(-1, type, value);
        }
    }

    private void FlyCommd(ParticleTypeEnum type, Vector3 start)
    {
        var flights = Service<ParticleFlyingService>();
        flights.PlayFlyEffect(type, start, ParisePos);
        TrainMessenger.Broadcast(TrainCmd.PLAYPARISEEFFECT, flights.GetEffectDuring(type));
    }
}
