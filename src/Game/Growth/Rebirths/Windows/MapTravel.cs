namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>The way into a new region: a light that sweeps along its line, and the marker's run there once the player agrees.</summary>
internal sealed class MapTravel(UI_Reincarnation_Panel_Mono view, RegionMap map)
{
    private const float FillSeconds = 3;
    private const float StepLength = 5;
    private const float CloseEnough = 0.01f;

    /// <summary>The share of the marker's climb by which the map scrolls after it.</summary>
    private const float Following = 0.9f;

    private IDisposable? sweep;

    private Image Flash => view.image_FlashLine;

    private UiRect Marker => view.pathplacer_tag.Node.Rect!;

    /// <summary>Sweeps the line into the region that a rebirth would open, if there is one.</summary>
    public void Hint(UI_Reincarnation_Panel_Logic logic, CompositeDisposable bag)
    {
        Flash.FillAmount = 0;
        sweep?.Dispose();
        if (logic.unlockMaxRegion < logic.unlockLimitIndex && logic.unlockLimitIndex <= map.Lines.Length)
        {
            LayFlashInto(logic.unlockLimitIndex);
            sweep = bag.On(Every.Frame, () => Flash.FillAmount = (Flash.FillAmount + Time.Delta) % 1);
        }
    }

    public void Start(UI_Reincarnation_Panel_Logic logic, int region, CompositeDisposable bag, Action arrived)
    {
        // An advert, or money earned while the map was open, may reach further than what was drawn.
        logic.unlockLimitIndex = region;
        map.Draw(logic);
        region = DrawnRegion(region);
        map.ScrollTo(region - 1);
        var item = map.Items[region];
        item.StopItemAnimation();
        view.clip_AnimTag.Stop();
        view.particles_Steam.Play();

        sweep?.Dispose();
        LayFlashInto(region);
        Flash.FillAmount = 0;
        var fill = Tween.To(0f, 1f, FillSeconds, amount => Flash.FillAmount = amount).AddTo(bag);
        Run(PathInto(region), bag, () =>
        {
            fill.Kill();
            Flash.FillAmount = 0;
            map.Lines[region - 1].Color = view.mapLineCompleteColor;
            view.particles_Steam.Stop();
            view.clip_AnimTag.Play();
            item.PlayUnLockAniamtion(() =>
            {
                item.UpdateInfo(region, logic);
                arrived();
            });
        });
    }

    /// <summary>The region, or the last that the map draws.</summary>
    private int DrawnRegion(int region)
    {
        if (region < map.Items.Length)
        {
            return region;
        }

        Log.Error($"The map draws no region {region}.");
        return map.Items.Length - 1;
    }

    private void LayFlashInto(int region)
    {
        var line = map.Lines[region - 1];
        Flash.FillOrigin = region % 2 == 0 ? FillOrigin.Left : FillOrigin.Right;
        Flash.Rect.AnchoredPosition = line.Rect.AnchoredPosition;
        Flash.Node.LocalScale = line.Node.LocalScale;
    }

    private List<Vector2> PathInto(int region)
    {
        var paths = view.pathplacer_tag.pathArrays;
        if (region > paths.Count)
        {
            Log.Error($"The map has no path into region {region}.");
        }

        return paths[Math.Clamp(region - 1, 0, paths.Count - 1)].path;
    }

    private void Run(List<Vector2> path, CompositeDisposable bag, Action done)
    {
        Marker.AnchoredPosition = path[0];
        if (path.Count < 2)
        {
            done();
            return;
        }

        var next = 1;
        var stepping = new SingleAssignmentDisposable();
        stepping.Disposable = bag.On(Every.FixedStep, () =>
        {
            if (StepTowards(path[next]) && ++next == path.Count)
            {
                stepping.Dispose();
                done();
            }
        });
    }

    /// <summary>True once the marker is there.</summary>
    private bool StepTowards(Vector2 point)
    {
        var way = point - Marker.AnchoredPosition;
        var step = way * Math.Min(1, StepLength / Math.Max(way.Length(), CloseEnough));
        Marker.AnchoredPosition += step;
        view.scrollrect_Map.Content.AnchoredPosition -= new Vector2(0, step.Y * Following);
        map.Face(way);
        return (way - step).Length() < CloseEnough;
    }
}
