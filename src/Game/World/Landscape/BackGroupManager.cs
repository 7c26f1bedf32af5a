namespace Cinderline.World.Landscape;

/// <summary>Scrolls the landscape past the train, stops it at stations and changes the region.</summary>
public sealed class BackGroupManager : Component
{
    public readonly ReactiveProperty<float> speed = new(0);
    public readonly ReactiveProperty<bool> isStarting = new(false);
    public readonly ReactiveProperty<bool> isBrakeing = new(false);
    public readonly ReactiveProperty<bool> isStoping = new(false);
    public readonly ReactiveProperty<bool> isSprinting = new(false);
    public readonly ReactiveProperty<bool> changeingRegion = new(false);

    /// <summary>Seconds that the train takes to start and to brake.</summary>
    public float trainStartDuration = 4;

    /// <summary>Seconds of running between two stations.</summary>
    public int stopCountDown = 200;

    /// <summary>Seconds run since the last station.</summary>
    public int stationnCountDown;

    /// <summary>Holds the train at every stop.</summary>
    public bool publicStagnation;

    /// <summary>Where the camera goes during a sprint; written by the train.</summary>
    public Vector2 sprintPos;

    /// <summary>The car last chosen by a tap, or -1.</summary>
    public int curTouchTrainID = -1;

    /// <summary>Taps on the world are handled only while this is set.</summary>
    public bool iscloseProductionPanel = true;

    public static BackGroupManager? ins => PerGame.Find<BackGroupManager>();

    public void Init(TrainCameraController cameraController, SkyDynamic skyDynamic)
    {
        PerGame.Set(this);
        // TODO
    }

    /// <summary>Brakes to a halt and stands for <paramref name="stopTime"/> seconds.</summary>
    public void TrainBrake(float stopTime)
    {
        // TODO
    }

    /// <summary>Cuts a stop short and starts the train.</summary>
    public void TrainEnforcementStart()
    {
        // TODO
    }
}
