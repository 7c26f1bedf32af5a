namespace Cinderline.Screens.Menu;

/// <summary>The rebirth button's red dot, and the bubble that takes its place when a rebirth would open a new region.</summary>
internal sealed class RebirthBadge(RedDotReceiver dot, ClipPlayer regionTip, Image regionIcon)
{
    // The two regions that change places for one test group.
    private const int SecondRegion = 1;
    private const int TenthRegion = 9;

    private static bool InEvent => Service<GameEventService>().IsInEventMap;

    public void Follow(CompositeDisposable bag)
    {
        bag.On(Service<RedDotService>().RedPointMessage.Where(key => key is PointType.Rebirth or PointType.Rebirth_Area), Show);
        if (InEvent)
        {
            Show(PointType.Rebirth);
        }
    }

    public void HideRegionTip()
    {
        regionTip.Stop();
        regionTip.SetActive(false);
    }

    private static int NextRegion()
    {
        var region = Service<RebirthService>().GetNextRegionIndex(false);
        var isSwapped = Sdk.GetABTestVersionMap() == CustomABTest.Ver_Map_Change && region is SecondRegion or TenthRegion;
        return isSwapped ? SecondRegion + TenthRegion - region : region;
    }

    private void Show(PointType key)
    {
        var isOn = Service<RedDotService>().GetRedPointValue(key);
        var isPanelOpen = Win.Current == Tags.UIReincarnation;
        if (InEvent)
        {
            dot.SetActiveForce(isOn && !isPanelOpen);
        }
        else if (key == PointType.Rebirth)
        {
            dot.SetActiveForce(isOn);
        }
        else if (isOn && !isPanelOpen)
        {
            dot.SetActiveForce(false);
            regionIcon.Sprite = Icon($"Reincarnation_ditutubiao{NextRegion() + 1}");
            regionTip.SetActive(true);
            regionTip.KeepPlaying();
        }
        else
        {
            HideRegionTip();
        }
    }
}
