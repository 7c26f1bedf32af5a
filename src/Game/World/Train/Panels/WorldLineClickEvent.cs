/*
 * Passes a tap on the progress bar to the panel given to Init, unless a fight is running; before
 * Init it does nothing.
 */
namespace Cinderline.World.Train.Panels;

/// <summary>The tap target on a car's progress bar.</summary>
public sealed class WorldLineClickEvent : Component
{
    private TrainWorldLineInfo? _trainWorldLineInfo;

    public void Init(TrainWorldLineInfo panel) => _trainWorldLineInfo = panel;

    public void OnClick()
    {
        if (FightManager.ins is not { isFight: true })
        {
            _trainWorldLineInfo?.ClickEvent();
        }
    }
}
