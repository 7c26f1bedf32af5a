namespace Cinderline.World.Train.Panels;

/// <summary>The tap target on a car's purse.</summary>
public sealed class WorldLinePurseClickEvent : Component
{
    private TrainWorldLineInfo? _trainWorldLineInfo;

    public void Init(TrainWorldLineInfo panel) => _trainWorldLineInfo = panel;

    public void WorldClickEvent(bool focus) => _trainWorldLineInfo?.WorldClick(focus);
}
