/*
 * Owns the cars and the helpers for skins, motion, focus, breakdowns and the thief, and is the
 * entry point through which other code reaches a car. Init builds the helpers and then loads the
 * car template; CreateCars makes one car per line, and OnCarLoaded reports the loading step as
 * finished once they are ready. Later purchases, region changes and world switches hand the cars
 * fresh line data and refresh what depends on it. A line's ID doubles as its index in both
 * trainItems and TrainDatas, so neither list may be reordered.
 */
namespace Cinderline.World.Train;

/// <summary>The train: one car for each production line.</summary>
public sealed class SteamTrainManager : Component
{
    private const float CarDepthStep = 0.01f;

    /// <summary>The cars by line.</summary>
    public readonly List<SteamTrainItem> trainItems = [];

    /// <summary>The box around the active cars.</summary>
    public readonly ReactiveProperty<Box> allTrainBounds = new();

    public float trainBodySizeX;
    public float trainTailSizeX;

    /// <summary>Logs the speed of every swipe.</summary>
    public bool enableTouchSlideSpeed;

    /// <summary>Where the camera goes during a sprint.</summary>
    public Vector2 sprintPos;

    /// <summary>The train may look for a manager who has something to say.</summary>
    public bool canUpdate = true;

    /// <summary>The car whose manager is talking.</summary>
    public SteamTrainItem? closeTransItem;

    public SteamTrainItem? spawnThiefSteamTrainItem;

    private BackGroupManager world = null!;
    private TrainMotion motion = null!;
    private Vector3 managerStartPos;
    private int itemLoadedCount;
    /// <summary>
    /// A moment on the Time.SinceStart clock, not a duration.
    /// </summary>
    private double celebratedUntil;

    public static SteamTrainManager? Instance => PerGame.Find<SteamTrainManager>();

    /// <summary>Seconds until the building work over the cars just bought is done; an offer waits for it.</summary>
    public double CelebrationSecondsLeft => Math.Max(0, celebratedUntil - Time.SinceStart);

    /// <summary>The lines of whichever world the player is in.</summary>
    public List<SingleProductionLine> TrainDatas => Record<ProduceData.ProductionDataClass>().ProductionDataList;

    public TrainSkins Skins { get; private set; } = null!;

    public TrainFocus Focus { get; private set; } = null!;

    public TrainBreakdown Breakdown { get; private set; } = null!;

    public TrainThief Thief { get; private set; } = null!;

    public void Init(TrainCameraController cameraController, BackGroupManager backGroupManager)
    {
        PerGame.Set(this);
        world = backGroupManager;
        managerStartPos = Node.Position;
        Thief = new(this);
        Skins = new(this);
        motion = new(this, world);
        Focus = new(this, cameraController, world);
        Breakdown = new(this);
        // CreateCars uses Thief, Breakdown and motion, so they must exist before the template is
        // requested.
        ResManager.Inst.LoadTemplate(GetCusAdressEnum.Entries.TrainItem, (template, _) => CreateCars(template));

        // Skip(1) drops the first value, so the state at subscription is not taken for a finished
        // change; after that only a switch to false counts.
        Lifetime.On(world.changeingRegion.Skip(1).Where(changing => !changing), OnRegionChanged);
        new TrainMenuResponse(this).Start();
        new PanelDisplay(this).Start();
        new TrainSwipe(this).Start();
        new ManagerTalk(this).Start();
        TrainMessages.Listen(this);
        Breakdown.TrainItemRandomBreakDown(true);
    }

    /// <summary>The car of a line; the last car for an index beyond it.</summary>
    public SteamTrainItem GetTrainItem(int itemIndex) => trainItems[Math.Min(itemIndex, trainItems.Count - 1)];

    /// <summary>
    /// Throws for an index outside the list, where GetTrainItem falls back to the last car.
    /// </summary>
    public SteamTrainItem GetItem(int index) => trainItems[index];

    public SingleProductionLine GetData(int index) => TrainDatas[index];

    public Vector3 GetItemPos(int id) => GetTrainItem(id).wolPos;

    /// <summary>Where the unbroken run of active cars ends.</summary>
    public Vector3 GetLastItemPos() => trainItems.TakeWhile(car => car.data.Active).LastOrDefault()?.wolPos ?? Vector3.Zero;

    public int GetCurrentTrainDataCount() => TrainDatas.Count(line => line.Active);

    public bool IsPointerOverUi() => Pointer.IsOverUi;

    /// <summary>A random active car behind the locomotive.</summary>
    public SteamTrainItem GetActiveRangeTrainItem()
    {
        var active = trainItems.Skip(1).Where(car => car.data.Active).ToList();
        // With no active car behind the locomotive this returns car 1 although it is inactive, so
        // callers can't rely on the result being active.
        return active.Count > 0 ? Dice.Pick(active) : GetTrainItem(1);
    }

    /// <summary>The active car at a world x.</summary>
    public SteamTrainItem? UsePosGetTrain(float posX)
    {
        // Both comparisons are strict, so an x exactly on a car's edge does not match that car.
        // Callers must be ready for null.
        var found = trainItems.Find(car => car.data.Active && posX > car.bounds.Min.X && posX < car.bounds.Max.X);
        if (found is null)
        {
            Log.Error("根据位置查找的车厢不存在 请检查该位置是否正确");
        }

        return found;
    }

    /// <summary>Shows the shell or the interior of every car but one.</summary>
    public void TrainExteriorControl(int excludeID, bool isShow, bool playZoom)
    {
        foreach (var car in trainItems.Where(car => car.data.ID != excludeID))
        {
            car.ChangeTrainPuppetState(isShow, playZoom);
        }
    }

    public void TrainItemExteriorControl(int lineID, bool isShow) => trainItems[lineID].ChangeTrainPuppetState(isShow, false);

    /// <summary>
    /// LineIds.All is passed as the ID to leave out; it names no single car, so every car changes.
    /// </summary>
    public void TrainExteriorAndStopLoop(bool isShow) => TrainExteriorControl(LineIds.All, isShow, false);

    public void UpdateItemData() => trainItems.ForEach(car => UpdateItemData(car.data.ID));

    /// <summary>
    /// An ID without a car is ignored, and TrainDatas is then not read either, so this may be
    /// called before the cars exist.
    /// </summary>
    public void UpdateItemData(int id) => trainItems.ElementAtOrDefault(id)?.OnDataUpdate(TrainDatas[id]);

    public void UpdateItemSkin(int id) => trainItems.ElementAtOrDefault(id)?.SetSkin(TrainDatas[id]);

    public void UnlockUpdateTrain(int id)
    {
        // The cars take their current lines first, because the steps below work from that data.
        UpdateItemData();
        motion.UpdateItemPuppetTimeScale(motion.currentSpeed);
        UpdateItemSkin(id);
        // Coupling places the cars, so it has to come before the decoration and the camera read
        // this car's position.
        ItemSort();

        var car = trainItems[id];
        var isBody = car.data.trainType == ETrainType.Body;
        car.PlayUnLockEffect();
        Lifetime.On(ObjectPools.AllocateMono<InteriorDecoration>(), decoration => decoration.PlayAnim(isBody, car.wolPos));
        // The later end wins: if work lasts until 12 and a purchase at 10 adds 5 seconds, the end
        // becomes 15, while one adding 1 second leaves it at 12.
        celebratedUntil = Math.Max(celebratedUntil, Time.SinceStart + InteriorDecoration.Seconds(isBody));
        Focus.CameraFocusTrain(id);
        Thief.RandomShowThief();
        PlaySound("BuyBusiness");
        Breakdown.TrainItemRandomBreakDown(true);
    }

    /// <summary>Couples the cars up, and tells the camera, the landscape and the passengers how long the train is.</summary>
    public void ItemSort()
    {
        TrainLayout.Couple(trainItems, trainBodySizeX, trainTailSizeX);
        // Puts the camera's right edge at the locomotive's front: a front at 20 and a width of 12
        // give x = 14. SetCameraBounds also updates the camera's limits, for which the cars must
        // already be coupled.
        world.sprintPos = sprintPos = new(trainItems[0].bounds.Max.X - Focus.SetCameraBounds() / 2, 0);
        allTrainBounds.Value = TrainLayout.PassengerBox(trainItems);
    }

    public void PlayMilestoneUpAnim(int id) => PlayMilestoneUpAnim(trainItems[id].data.trainType, trainItems[id].locPos.X);

    /// <summary>
    /// Cars of one type share a single glow, so it is moved to the car before it plays; a second
    /// call moves it away from the first car.
    /// </summary>
    public void PlayMilestoneUpAnim(ETrainType type, float posX)
    {
        var glow = Node.Require<ClipPlayer>($"{type}_Milestone_glow");
        glow.Node.X = posX;
        glow.Play();
    }

    public void PlayTrainAnim(int id) => trainItems.ElementAtOrDefault(id)?.PlayTrainAnim();

    public void PlayAddManagerAnim(int id) => trainItems[id].Crew.PlayAddManagerAnim();

    public void ClickTrainLineInfo(int id) => trainItems[id].trainWorldLineInfo.WorldClick(false);

    /// <summary>
    /// Collects whatever is waiting, even nothing, whereas ClickTrainLineInfo does nothing on an
    /// empty purse.
    /// </summary>
    public void GuideClickLineInfo(int id) => trainItems[id].trainWorldLineInfo.GuideWorldClick();

    /// <summary>Shows the lines of the world that the player has just switched to.</summary>
    public void ChangeWorldUpdate()
    {
        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_CLEARHUMAN, true);
        foreach (var car in trainItems)
        {
            car.Crew.Forget(keepAdviser: false);
            // The cars are kept and only given the line with the same ID, so the new world's list
            // needs an entry for each car.
            car.OnChangeWorldUpdate(TrainDatas[car.data.ID]);
            car.UpdateWorldAutoInfo();
        }

        Breakdown.ResetTrouble();
    }

    protected override void Start() => Node.GetOrAdd<FightManager>();

    private void CreateCars(Template template)
    {
        foreach (var line in TrainDatas)
        {
            var car = template.Instantiate(Node).Require<SteamTrainItem>();
            car.Node.Name = $"TrainItem_{line.ID}";
            // The count is read before the car is added, so the first three cars lie at depths 0,
            // 0.01 and 0.02.
            car.Node.LocalPosition = new(0, 0, trainItems.Count * CarDepthStep);
            trainItems.Add(car);
            car.Init(line, this, OnCarLoaded);
        }

        TrainLayout.Couple(trainItems, trainBodySizeX, trainTailSizeX);
        Thief.RandomShowThief();
        Breakdown.TrainItemRandomBreakDown(true);
        // The arrow may attach itself to the first car at once, so it starts after the loop.
        new TrainGuideArrow(this).Start();
        motion.FollowSpeed();
        TrainExteriorAndStopLoop(true);
    }

    private void OnCarLoaded()
    {
        // Loading finishes on exactly the last expected call, so each car must report once; with
        // fewer reports the step stays open.
        if (++itemLoadedCount == LineIds.Count)
        {
            Log.Info("全部车厢加载完成");
            TrainLauncher.Inst.FinishloadingStep();
        }
    }

    private void OnRegionChanged()
    {
        UpdateItemData();
        Node.Position = managerStartPos;
        var rebirth = Service<RebirthService>();
        if (rebirth.theRoundIsReset)
        {
            ClearTrain();
            // Cleared so that the next region change does not empty the train again.
            rebirth.theRoundIsReset = false;
        }

        motion.UpdateItemPuppetTimeScale(world.speed.Value);
    }

    private void ClearTrain()
    {
        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_CLEARHUMAN, false);
        foreach (var car in trainItems)
        {
            // Only the locomotive keeps its adviser here; a world switch keeps none.
            car.Crew.Forget(keepAdviser: car == trainItems[0]);
            UpdateItemData(car.data.ID);
            car.UpdateWorldAutoInfo();
        }

        // Runs after the loop, since the layout and the box around the active cars depend on the
        // refreshed lines.
        ItemSort();
        Breakdown.TrainItemRandomBreakDown(false);
    }
}
