namespace Cinderline.Economy.StationBuilding;

/// <summary>The player's station: its buildings, its praise, and the skills and line caps that its level gives.</summary>
[Observer("StationBuildService")]
public sealed class StationBuildService : BasicGameService
{
    /// <summary>The rebirths after which the station's button leads to the station.</summary>
    public const int RebirthsToOpen = 2;

    private const int SmallPraiseFlight = 20;
    private const int ShortestAbsence = 60;
    private const int SecondsPerHour = 3600;
    private const int MostFramesDressing = 20;

    /// <summary>Where flying praise lands.</summary>
    public Vector3 ParisePos;

    /// <summary>A window is open under which the scene takes no taps.</summary>
    public bool IsNotClick;

    private bool isSceneLoading;

    public StationBuildService() => Construction = new(this);

    /// <summary>Praise earned while the station was closed, and not yet paid.</summary>
    public int OfflinePraiseOutputValue { get; private set; }

    /// <summary>That praise, owed from the moment it is reckoned, since the same moment stamps the visit that ends the time away.</summary>
    private OwedReward? owedPraise;

    /// <summary>The seconds away that count towards it.</summary>
    public long OfflineTime { get; private set; }

    /// <summary>Null until the station has first been visited; then it stays, whatever the world.</summary>
    public StationScene? Scene { get; private set; }

    /// <summary>The station takes visits once the rebirths have opened it; before, its button only says so.</summary>
    public static bool IsOpen => MainRecord<PlayerSaveData>().ReSetCount >= RebirthsToOpen;

    public bool isStationMaxed => GetStationLv() >= Levels.Count;

    public StationLvUpConfigInfo CurrentStationLvConfig => GetStationLvUpConfigInfo(GetStationLv() - 1);

    /// <summary>At the top, the last level again.</summary>
    public StationLvUpConfigInfo NextStationLvConfig => GetStationLvUpConfigInfo(GetStationLv());

    public StationBuildSaveData StationBuildSaveData => Record<StationBuildSave>().dicData;

    public OrderedDictionary<string, StationBuildItemType> BuildItemData => Record<StationBuildSave>().buildDicData;

    /// <summary>The building that is chosen for the next build.</summary>
    public ReadOnlyReactiveProperty<StationBuildType> SelectedBuildItem => Construction.Selected;

    /// <summary>The highest build level.</summary>
    public int MaxLv => Construction.MaxLv;

    private StationConstruction Construction { get; }

    private static List<StationLvUpConfigInfo> Levels => Table<StationLvUpConfig>().Data;

    public override void OnStart()
    {
        TrainMessenger.AddListener<int>(TrainCmd.STATION_PRAISEVALUE, AddStationBuildPraiseValue);
        Subscriptions.On(PlayerDataManager.Inst.BeforeSave, Construction.RaiseForSave);
        Subscriptions.On(GameProcess.Current.Lifecycle.Quitting, () => StationBuildSaveData.StationBuildPraiseValue += TakeOfflinePraise());
    }

    /// <summary>What a build of one praise roll at a rate and interval yields in an hour.</summary>
    public static int PraisePerHour(float rate, float interval) => (int)MathF.Round(Earned(SecondsPerHour, rate, interval));

    /// <summary>Shows the scene as the current world has built it, creating it the first time.</summary>
    public void GetStationScene()
    {
        if (Scene is { } scene)
        {
            if (Renderer.HasShown(scene.Node))
            {
                scene.Show();
            }
            else
            {
                // Made ahead by the start, the scene's people are the crowd of the start's region, which a rebirth or the map may
                // have left since; a scene that nobody has seen yet takes that of the region of its first visit.
                if (scene.Region != Player.CurrentRegion)
                {
                    scene.InviteAgain();
                }

                ShowWhenReady(scene);
            }
        }
        else if (!isSceneLoading)
        {
            // The scene names none of the buildings' drawings, which are most of what reading it would cost and of the garbage that
            // the first opening made: those of the levels that stand are read while it loads, and the next ones after it shows.
            isSceneLoading = true;
            GameProcess.Current.Assets.LoadBatch<Sprite>(Pictures(next: false), (_, standing) => standing.Release(), _ => { });
            ResManager.Inst.InstantiateAsync(
                StationScene.TemplateKey,
                null,
                (root, _) => Made(Scene = root.Require<StationScene>()),
                () => isSceneLoading = false);
        }
    }

    /// <summary>
    /// Makes the scene, hidden, before the first visit, as the start does under its loading window for a player whose station is
    /// open: its people wear palettes of their own, some 90 drawings to read on other threads (11 MB of garbage), which the first
    /// visit read while its window opened, and a young collection fell in its frames. The start's collection takes that garbage.
    /// </summary>
    public void MakeSceneAhead()
    {
        if (Scene is null && GameProcess.Current.Host.LoadsInBackground)
        {
            GetStationScene();
        }
    }

    /// <summary>
    /// A new scene stays hidden until it is shown ready, and the pictures of the buildings' next levels are read once its people's
    /// are. Without loads in the background it is shown at once, so that every game goes alike.
    /// </summary>
    private void Made(StationScene scene)
    {
        if (!GameProcess.Current.Host.LoadsInBackground)
        {
            ShowIfOpen(scene);
            return;
        }

        scene.Node.SetActive(false);
        ShowWhenReady(scene, then: ReadNextLevelsAhead);
    }

    /// <summary>
    /// Shows a scene that has never been shown once its people's drawings have been read and the frame before has shown the window
    /// whole, and at the latest after <see cref="MostFramesDressing"/> frames, if the station is still open. Shown before its
    /// people were read, its first frame waited for that reading; shown in the frame that first shows the window, that frame
    /// painted the window's pixels and the scene's, some 60 rasters, together.
    /// </summary>
    private void ShowWhenReady(StationScene scene, Action? then = null)
    {
        var renderer = PerGame.Find<Renderer>();
        Subscriptions.On(
            Every.Frame.Skip(1).Take(MostFramesDressing).Where(_ => scene.IsDressed && renderer?.HeldNewcomers != true)
                .Concat(Observable.Return(Unit.Default)).Take(1),
            () =>
            {
                ShowIfOpen(scene);
                then?.Invoke();
            });
    }

    /// <summary>A scene that arrives after the station has closed stays hidden until it opens again.</summary>
    private static void ShowIfOpen(StationScene scene)
    {
        if (Win.IsOpen(Tags.UI_StationMain_Panel))
        {
            scene.Show();
        }
        else
        {
            scene.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Reads, on a thread of its own, the pictures of each building's next level, which the build window shows and a build raises,
    /// so that neither waits for them.
    /// </summary>
    public void ReadNextLevelsAhead() => GameProcess.Current.Assets.ReadAhead<Sprite>(Pictures(next: true));

    /// <summary>The level whose picture a building shows: one saved beyond the top shows the top, as the build window does.</summary>
    public int ShownLevel(int buildLv) => Math.Min(buildLv, MaxLv);

    /// <summary>The picture of each building as it stands (none for a site), or of the level that its next build raises it to.</summary>
    private IEnumerable<string> Pictures(bool next)
    {
        for (var i = 0; i < StationConstruction.BuildingCount; i++)
        {
            var type = StationConstruction.BuildingAt(i);
            var item = GetStationBuildItemType(type);
            if (ShownLevel(item.buildLv + (next && !item.isMaxLv ? 1 : 0)) is > 0 and var level)
            {
                yield return StationPlot.PictureOf(type, level);
            }
        }
    }

    public StationBuildItemType GetCurrentBuildItemInfo(string name) => BuildItemData[name];

    public StationBuildItemType GetStationBuildItemType(StationBuildType type) => GetCurrentBuildItemInfo(type.ToString());

    /// <summary>Each building's seconds between two praise rolls, in building order.</summary>
    public float[] GetLikeProductTimes()
    {
        var times = new float[StationConstruction.BuildingCount];
        for (var i = 0; i < times.Length; i++)
        {
            times[i] = GetStationBuildItemType(StationConstruction.BuildingAt(i)).likeProductTime;
        }

        return times;
    }

    public float GetLikeProductRate(string name) => GetCurrentBuildItemInfo(name).likeProductRate;

    public void SelectBuildItem(StationBuildType type) => Construction.SelectBuildItem(type);

    public StationBuildType GetSelectBuildType() => SelectedBuildItem.CurrentValue;

    /// <summary>Where the chosen building stands, for the camera; null before the scene has arrived.</summary>
    public Vector2? GetCuttentUpgradeTargetPos() => Scene?.PlotOf(GetSelectBuildType()).Node.Position is { } at ? new(at.X, at.Y) : null;

    /// <inheritdoc cref="StationConstruction.StationBuildUpgrade"/>
    public bool StationBuildUpgrade() => Construction.StationBuildUpgrade();

    /// <inheritdoc cref="StationConstruction.SetCurrentItmeState"/>
    public void SetCurrentItmeState() => Construction.SetCurrentItmeState();

    /// <summary>Smoke over the chosen building, which shakes.</summary>
    public void PlayBuildEffet() => Scene?.PlayBuildEffet(GetSelectBuildType());

    public void ShowTips(string key) => Win.Toast(key);

    public void AddStationBuildPraiseValue(int value)
    {
        StationBuildSaveData.StationBuildPraiseValue += value;
        Scene?.PlayPraiseText();
    }

    /// <summary>Pays the praise of the time away, if it is still owed, and flies it from a point as shown.</summary>
    public void GetStationBuildPraiseValue(Vector3 start, int shown)
    {
        // Paid once: what was shown may be paid from a second button, or again as the window closes.
        if (TakeOfflinePraise() is > 0 and var praise)
        {
            PlayPraiseEffect(start, shown);
            AddStationBuildPraiseValue(praise);
            TrainMessenger.Broadcast(TrainCmd.STATION_UPDATEPRAISEVALUE);
        }
    }

    public void PlayPraiseEffect(Vector3 start, int value) =>
        FlyCommd(value <= SmallPraiseFlight ? ParticleTypeEnum.Praise_Small_Fly : ParticleTypeEnum.Praise_Large_Fly, start);

    /// <summary>Works out the praise owed since the last visit; false when that was only a moment ago.</summary>
    public bool OfflineTimeUpdate()
    {
        var lastVisit = StationBuildSaveData.OffTime;
        var elapsed = lastVisit == 0 ? 0 : TimeHelper.GetCurrentLongTime() - lastVisit;
        OfflineTime = Math.Min(elapsed, (long)(Service<OfflineService>().GetUpgradeOfflineTime() * SecondsPerHour));
        if (elapsed <= ShortestAbsence)
        {
            return false;
        }

        GetOfflineRevenue();
        return true;
    }

    public void GetOfflineRevenue()
    {
        // Praise of an earlier visit that its window never paid is paid now, before the new time away is reckoned.
        OwedRewards.Pay(owedPraise);
        OfflinePraiseOutputValue = (int)CalculateOfflineRevenue();
        owedPraise = OfflinePraiseOutputValue > 0 ? OwedRewards.Owe(new() { praise = OfflinePraiseOutputValue }) : null;
    }

    public float CalculateOfflineRevenue()
    {
        var earned = 0f;
        for (var i = 0; i < StationConstruction.BuildingCount; i++)
        {
            var item = GetStationBuildItemType(StationConstruction.BuildingAt(i));
            earned += Earned(OfflineTime, item.likeProductRate, item.likeProductTime);
        }

        return earned;
    }

    /// <summary>Reports the station level, raising it as far as the praise reaches while it is not at the top.</summary>
    public int JudgeStationLv(int shownLevel, out bool isMaxed)
    {
        isMaxed = isStationMaxed;
        return UpdateStationLv();
    }

    /// <summary>
    /// Raises the level as far as the praise reaches, and gives it. When the next level is reached, every level up to the new one
    /// is announced again from the first, so that the skill rows and their dot are all brought up to date.
    /// </summary>
    public int UpdateStationLv()
    {
        var station = StationBuildSaveData;
        station.StationLevel = Math.Clamp(station.StationLevel, 1, Levels.Count);
        if (isStationMaxed || station.StationBuildPraiseValue < NextStationLvConfig.NeedLikeNum)
        {
            return station.StationLevel;
        }

        foreach (var row in Levels.TakeWhile(row => row.NeedLikeNum <= station.StationBuildPraiseValue))
        {
            station.StationLevel = row.StationLevel;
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

    /// <summary>A skill row's state: activated, locked or available.</summary>
    public int SkillStateOf(int level) => StationBuildSaveData.skillActivationValue.Contains(level) ? UI_StationSkill_Item_Mono.Activated
        : StationBuildSaveData.StationBuildPraiseValue < GetStationLvUpConfigInfo(level - 1).NeedLikeNum ? UI_StationSkill_Item_Mono.Locked
        : UI_StationSkill_Item_Mono.Available;

    /// <summary>Fills the skill window with one row for each station level, in level order.</summary>
    public void CreateSkillItem(Node parent, List<UI_StationSkill_Item_Mono> rows) =>
        Subscriptions.On(ObjectPools.AllocateMonos<UI_StationSkill_Item_Mono>(Levels.Count, Tags.UI_StationSkill_Item), made =>
        {
            foreach (var row in made)
            {
                var level = rows.Count + 1;
                var skill = GetStationLvUpConfigInfo(level - 1);
                row.Node.SetParent(parent);
                row.Node.LocalScale = Vector3.One;
                row.SetItemInfo(level, SkillStateOf(level), skill.BuffNum, skill.LanguageKey, this, skill.BuffType);
                rows.Add(row);
            }
        });

    /// <summary>Activates a level's skill, once.</summary>
    public void AddStationBuff(int level, string type, float value)
    {
        if (!StationBuildSaveData.skillActivationValue.Contains(level))
        {
            StationBuildSaveData.skillActivationValue.Add(level);
            Service<BuffsDataService>().StationBuff(-1, type, value);

            // Woken for good: a kill must not put it to sleep again.
            PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        }
    }

    private static float Earned(long seconds, float rate, float interval) => rate * interval == 0 ? 0 : seconds / interval * rate;

    /// <summary>Hands over the offline praise that is owed, which is then nothing.</summary>
    private int TakeOfflinePraise()
    {
        var owed = OwedRewards.Settle(owedPraise) ? OfflinePraiseOutputValue : 0;
        (OfflinePraiseOutputValue, owedPraise) = (0, null);
        return owed;
    }

    private void FlyCommd(ParticleTypeEnum type, Vector3 start)
    {
        var flights = Service<ParticleFlyingService>();
        flights.PlayFlyEffect(type, start, ParisePos);
        TrainMessenger.Broadcast(TrainCmd.PLAYPARISEEFFECT, flights.GetEffectDuring(type));
    }
}
