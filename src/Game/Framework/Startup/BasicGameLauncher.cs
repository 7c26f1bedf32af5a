namespace Cinderline.Framework.Startup;

/// <summary>What the launcher does in every frame: it samples the frame rate and runs the scheduler and the debug overlays.</summary>
public abstract class BasicGameLauncher : Component, IUpdatable, ILateUpdatable
{
    private readonly FrameRateSampler frameRate = new();

    public GameLogicScheduler MGameLogicScheduler { get; } = new();

    public int logicLoopIndex { get; private set; }

    /// <summary>A debug overlay that runs only while <see cref="isShowOnGuiCB"/> is set.</summary>
    public Callback? onGuiCB { get; set; }

    /// <summary>The event calendar's debug overlay.</summary>
    public Callback? showEventCB { get; set; }

    public bool isShowOnGuiCB { get; set; }

    /// <summary>Set when the loading window closes; no overlay runs before.</summary>
    public bool ready2ShowGUI { get; set; }

    /// <summary>Switches the quest system on.</summary>
    public bool isShowMission { get; set; } = true;

    public void Update()
    {
        if (frameRate.Sample(Time.Delta) is { } bucket)
        {
            Track(bucket);
        }

        MGameLogicScheduler.OnLoginLoop(logicLoopIndex++);
    }

    public void LateUpdate()
    {
        if (!ready2ShowGUI)
        {
            return;
        }

        if (isShowOnGuiCB)
        {
            onGuiCB?.Invoke();
        }

        showEventCB?.Invoke();
    }
}
