namespace Cinderline.World.Landscape;

/// <summary>Turns presses on the world into chosen cars, collected purses, opened locks and picked-up goods.</summary>
public sealed class WorldTaps(BackGroupManager world, TrainCameraController camera)
{
    private const int TrainLayerMask = 1 << 8;
    private const float RayLength = 20;
    private const float TapReach = 10;
    private const double DoubleTapSeconds = 0.2;

    /// <summary>The locomotive waits a moment, in case a second tap asks for a sprint.</summary>
    private const double LocomotiveDelay = 0.1;

    private readonly PurseHold hold = new(world.Lifetime);
    private IDisposable? oneClickDlayDisposable;
    private Vector2? touchDownPos;
    private bool lastClickIsDouble;
    private double prevouseClick = double.NegativeInfinity;

    public void Update()
    {
        var isListening = world.iscloseProductionPanel && MainRecord<GuideUnlockData>().isFinishBeginAnim;
        if (isListening && !world.Cover.AllowsTaps)
        {
            world.curTouchTrainID = -1;
            isListening = false;
        }

        if (isListening && Pointer.Pressed && !Pointer.IsOverUi)
        {
            Press();
        }

        if (touchDownPos is not { } start)
        {
            return;
        }

        var isStill = isListening && Vector2.Distance(start, Pointer.Position) <= TapReach;
        if (!isStill || !Pointer.Held)
        {
            touchDownPos = null;
            hold.End();
        }

        if (isStill && Pointer.Released && !lastClickIsDouble)
        {
            Tap();
        }
    }

    /// <summary>Starts a sprint if this press is the second of a double tap on the locomotive. The game does not offer it yet.</summary>
    public void CheckSprint()
    {
        if (Time.SinceStart - prevouseClick >= DoubleTapSeconds)
        {
            (prevouseClick, lastClickIsDouble) = (Time.SinceStart, false);
        }
        else if (Hit(TrainLayerMask)?.Get<SteamTrainItem>() is { } car)
        {
            if (car.data.trainType == ETrainType.Head)
            {
                world.Sprint.TrainSprint(isRecover: false);
                Track("Locomotive_DoubleClick");
            }

            oneClickDlayDisposable?.Dispose();
            lastClickIsDouble = true;
        }
    }

    private Node? Hit(int layerMask) => Ray.Through(camera.mainCamera!, Pointer.Position).Cast(layerMask, RayLength)?.Node;

    private void Press()
    {
        touchDownPos = Pointer.Position;
        if (Hit(TrainLayerMask)?.Get<WorldLinePurseClickEvent>() is { } purse)
        {
            hold.Begin(purse);
        }

        if (Hit(Ray.AllLayers) is { Tag: "Order" } goods)
        {
            TrainMessenger.Broadcast(TrainCmd.ORDER_ADDCOLLECTITEM, goods.Name);
            goods.SetActive(false);
        }
    }

    private void Tap()
    {
        oneClickDlayDisposable?.Dispose();
        var hit = Hit(TrainLayerMask);
        if (hit?.Get<SteamTrainItem>() is { } car)
        {
            TapCar(car);
        }
        else if (hit?.Get<SteamTrainLockController>() is { } padlock)
        {
            padlock.OnClick();
        }
        else if (hit?.Get<WorldLinePurseClickEvent>() is { } purse)
        {
            purse.WorldClickEvent(false);
        }
        else
        {
            hit?.Get<WorldLineClickEvent>()?.OnClick();
        }
    }

    private void TapCar(SteamTrainItem car)
    {
        var id = car.data.ID;
        if (car == SteamTrainManager.Instance?.spawnThiefSteamTrainItem && !camera.AllowZoom)
        {
            Log.Info("GetMouseButtonUp backGroupManager.........................");
            world.iscloseProductionPanel = false;
        }
        else if (id == world.curTouchTrainID && world.Cover.isProductionPanel)
        {
            CloseLineWindow();
        }
        else
        {
            Track($"Carriage_{id}_Click");
            if (car.data.trainType == ETrainType.Head)
            {
                oneClickDlayDisposable = world.Lifetime.After(LocomotiveDelay, () => TrainDisplayCtrl(id));
            }
            else
            {
                TrainDisplayCtrl(id);
            }
        }
    }

    private static void CloseLineWindow()
    {
        TrainMessenger.Broadcast(TrainCmd.CLOSE_PRODCUTION_PANEL);
        var firsts = MainRecord<DesignEventData>();
        if (!firsts.isFirstClickUpgrade)
        {
            Track("newPlayer_carriage_Click");
            firsts.isFirstClickUpgrade = true;
        }
    }

    private void TrainDisplayCtrl(int id)
    {
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN, id, 0f);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        world.curTouchTrainID = id;
    }
}
