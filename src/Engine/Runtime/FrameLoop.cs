namespace Cinderline.Engine.Runtime;

/// <summary>The points of a frame at which engine systems run.</summary>
public enum FrameStage
{
    Input,
    Animation,
    Layout,

    /// <summary>Last of all, and also after a pause, resume or quit notice: what was stored is written out.</summary>
    Commit,
}

/// <summary>The order of things within one frame.</summary>
public sealed class FrameLoop
{
    private readonly FrameTime time;
    private readonly SceneGraph scene;
    private readonly AssetLoader assets;
    private readonly CallList<Action>[] stages = [.. Enum.GetValues<FrameStage>().Select(_ => new CallList<Action>())];

    internal FrameLoop(FrameTime time, SceneGraph scene, AssetLoader assets)
    {
        this.time = time;
        this.scene = scene;
        this.assets = assets;
        Timers = new TimerQueue(time);
    }

    public TimerQueue Timers { get; }

    public FramePhase FixedSteps { get; } = new();

    public FramePhase Updates { get; } = new();

    public FramePhase EndOfFrame { get; } = new();

    /// <summary>Runs a system at one stage of every frame, for the rest of the game.</summary>
    public void On(FrameStage stage, Action system) => stages[(int)stage].Add(system);

    internal void RunStage(FrameStage stage) => stages[(int)stage].Run(default(Invoke));

    internal void Run(double seconds)
    {
        time.BeginFrame(seconds);
        RunStage(FrameStage.Input);
        assets.CompleteFinishedLoads();
        while (time.NextFixedStep())
        {
            scene.FixedUpdate();
            FixedSteps.Run();
        }

        Timers.Run();
        scene.Update();
        Updates.Run();
        scene.Animate();
        RunStage(FrameStage.Animation);
        scene.LateUpdate();
        RunStage(FrameStage.Layout);
        EndOfFrame.Run();
        scene.DestroyDoomed();
        RunStage(FrameStage.Commit);
    }

    private readonly struct Invoke : ICall<Action>
    {
        public void Call(Action system) => system();
    }
}
