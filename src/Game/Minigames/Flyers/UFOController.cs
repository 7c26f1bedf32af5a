/*
 * Launches flyers and rewards the player for catching them. A tick each second counts toward the
 * interval, then RandomUFO draws a kind and ActiveUFO announces it and takes an item from that
 * kind's pool. A released pointer that hits a flyer is passed to its UFOItem; GetCurUFOReward
 * gives what the kind carries, and RemoveUFO returns the item. The countdown flag, the seconds
 * counted and the number of items in flight are shared between these steps and decide when the
 * next launch may come.
 */
namespace Cinderline.Minigames.Flyers;

/// <summary>Sends bonus objects across the sky and pays for catching them.</summary>
public sealed class UFOController : Component
{
    public float UFOHeightMin;
    public float UFOHeightMax;

    /// <summary>How far beyond the view's edge a flight starts and ends.</summary>
    public float offset = 2;

    /// <summary>
    /// The bit of layer 9, so the click ray meets nothing on other layers.
    /// </summary>
    private const int FlyerLayerMask = 1 << 9;
    private const float RayLength = 20;

    private readonly ReactiveProperty<UFOActiveInfo> ReUFOIsActive = new(UFOActiveInfo.Inactive);
    private readonly FlyerDraw draw = new();
    private bool canCountDown;
    private double curCountDown;
    private int curActiveUFOCount;

    public static UFOController? Ins => PerGame.Find<UFOController>();

    public bool controllerActive => IsUnlocked(UnlockFunction.Unlock6Line);

    /// <summary>The seconds that the equipped liveries add to the interval; never above 0.</summary>
    private static double curUFOSpeed => Service<AssetsService>().GlobalTotal(AssetsEntryTypeEnum.UFOSpeed);

    public void Init()
    {
        PerGame.Set(this);
        // The first flyer is tried at once, without waiting for an interval; while the feature is
        // locked this does nothing.
        RandomUFO();
        Lifetime.Every(1, Tick);
        Lifetime.On(Every.Frame.Where(_ => Pointer.Released), CheckClick);
        var unlocked = Service<PlayerGuideService>().unlockSb.Where(flag => flag == UnlockFunction.Unlock6Line);
        Lifetime.On(unlocked, () => SetUFOActive(controllerActive));
    }

    public void SetUFOActive(bool active)
    {
        canCountDown = active;
        if (active)
        {
            // Starting again from 0 makes the next flyer wait a whole interval after activation.
            curCountDown = 0;
        }
    }

    public Observable<UFOActiveInfo> SubscribeUFOIsActive() => ReUFOIsActive;

    public void RandomUFO()
    {
        // Count means that nothing was on offer, so no flyer is launched.
        if (controllerActive && draw.Next() is not EUFOType.Count and var kind)
        {
            ActiveUFO(kind);
        }
    }

    public void ActiveUFO(EUFOType type)
    {
        ReUFOIsActive.Value = new(true, type);
        FlyerEvents.Appeared(type);
        // Holds the countdown until RemoveUFO, unless the settings row is recurring.
        canCountDown = false;
        LoadAndCreateUFO(type);
    }

    public void RemoveUFO(UFOItem item)
    {
        canCountDown = true;
        ReUFOIsActive.Value = UFOActiveInfo.Inactive;
        // The key must be built from the same kind that the item was allocated with, or it would
        // land in another kind's pool.
        ObjectPools.RecycleMono(item, PoolOf(item.uFOType));
        curActiveUFOCount--;
    }

    /// <summary>Gives what a caught flyer carries.</summary>
    public void GetCurUFOReward(UFOItem item)
    {
        Service<MissionService>().SetMisstionProgress(MissionType.UFOCount, MissionService.NoTarget, 0);
        switch (item.uFOType)
        {
            case EUFOType.Video:
                Openx5VideoPanel(UFOSlotData.Current.ufoVideoBouns);
                break;
            case EUFOType.Regular:
                GetRegularReward(item);
                break;
            case EUFOType.Rate:
                OpenRate();
                break;
            case EUFOType.Share:
                OpenShaerPanel();
                break;
            default:
                // Reached by the chest kinds. They are stored rather than paid out here, and a
                // timed one is stored only after the clock has answered.
                Service<UFOChestService>().AddUFOChest(item.uFOType, item.ScreenPosition);
                FlyerEvents.OfChest(item.uFOType, "click");
                break;
        }
    }

    public static void OpenRate()
    {
        Track("UFO_like_aclick");
        // The window also serves stored rate chests, but here it is opened without being handed
        // one.
        Win.Open(Tags.UI_UFOEvaluate_Popup);
    }

    public static void OpenShaerPanel()
    {
        Track("shareUFO_click");
        Win.Open(Tags.UI_UFOShare_Popup);
    }

    private static string PoolOf(EUFOType type) => $"UFOItem_{type}";

    private static void Openx5VideoPanel(float moneyBouns)
    {
        // With no third name given, worlds other than the main one and _World_1 send no event.
        FlyerEvents.GA_WorldDesignEvent("UFO_5x_click", "UFOActivity_specialUFO_click");
        Win.Open<UI_UFOX5_Popup_Logic>(Tags.UI_UFOX5_Popup, popup => popup.moneyBouns = moneyBouns);
    }

    private static void GetRegularReward(UFOItem item)
    {
        FlyerEvents.GA_WorldDesignEvent("UFO_nomal_click", "UFOActivity_nomalUFO_click");
        TrainMessenger.Broadcast(TrainCmd.PLAYMONEYEFFECT);
        FlyerMoney.Pay(FlyerMoney.Draw(), TriggerType.UFO, Win.Manager.uiSuiteTran.mUICamera.ScreenToWorld(item.ScreenPosition).WithZ(0));
    }

    private void LoadAndCreateUFO(EUFOType type) => ObjectPools.AllocateMono<UFOItem>(PoolOf(type)).Subscribe(item =>
    {
        item.Node.SetParent(Node);
        item.Init(this, TrainCameraController.Instance!, type, UFOSlotData.Current.ufoTimeFloor);
        item.UpdateUFOSize(CurrentWorld);
        // Counted when the pool delivers the item, not when the launch is asked for.
        curActiveUFOCount++;
    });

    private void Tick()
    {
        var row = UFOSlotData.Current;
        // The increment stands last, so a second counts only while the other conditions hold. With
        // an interval of 60 and a livery total of -10, the launch comes on the 50th counted
        // second.
        if ((canCountDown || row.Recurring == 1) && curActiveUFOCount < row.ApperMax && ++curCountDown >= curUFOSpeed + row.ufoInterval)
        {
            curCountDown = 0;
            RandomUFO();
        }
    }

    private void CheckClick()
    {
        // A release over the UI, one that hits no flyer within the ray's length, or one made while
        // another window is current catches nothing.
        if (Pointer.IsOverUi
            || Ray.Through(Camera.Main!, Pointer.Position).Cast(FlyerLayerMask, RayLength) is not { } body
            || Win.Current is not (Tags.UIMain or Tags.UI_Production_Panel or Tags.UpgradePanel))
        {
            return;
        }

        Track(Win.Current == Tags.UIMain ? "UFO_Click_atMain" : "UFO_Click_atUpgrade");
        // The collider sits on a child node, so the item is looked up on its parent.
        body.Node.Parent?.Get<UFOItem>()?.ClickDistributionUI(Node.Require<ParticleEmitter>("UFO_burst"));
    }
}
