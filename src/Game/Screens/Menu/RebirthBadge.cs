namespace Cinderline.Screens.Menu;

/// <summary>The rebirth button's red dot, and the bubble that takes its place when a rebirth would open a new region.</summary>
internal sealed class RebirthBadge(RedDotReceiver dot, ClipPlayer regionTip, Image regionIcon)
{
    private static bool InEvent => Service<GameEventService>().IsInEventMap;

    public void Follow(CompositeDisposable bag)
    {
        bag.On(Service<RedDotService>().RedPointMessage.Where(key => key is PointType.Rebirth or PointType.Rebirth_Area), Show);
        if (InEvent)
        {
            Show(PointType.Rebirth);
        }
        else
        {
            bag.On(Win.CurrentChanged, () => Show(PointType.Rebirth_Area));
        }
    }

    public void HideRegionTip()
    {
        regionTip.Stop();
        regionTip.SetActive(false);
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
        else if (isOn && Win.Current == Tags.UIMain)
        {
            // The bubble stands above the bar, where it would cover part of any open window.
            dot.SetActiveForce(false);
            regionIcon.Sprite = RegionLooks.IconOf(Service<RebirthService>().GetNextRegionIndex(false));
            regionTip.SetActive(true);
            regionTip.KeepPlaying();
        }
        else
        {
            HideRegionTip();
        }
    }
}
