/*
 * Lays out the map from two numbers of the panel's logic: unlockMaxRegion, and unlockLimitIndex,
 * the region a rebirth would reach. Draw refreshes stations, lines, marker and cloud; ScrollTo
 * then brings one region into view on both the map and the strip. MapTravel calls Draw again with
 * its target before the marker runs, and calls Face at each step of the run.
 */
namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>Draws the regions, the lines between them, the cloud over the rest, and the strip of small icons.</summary>
internal sealed class RegionMap(UI_Reincarnation_Panel_Mono view)
{
    private const float MarkerLift = 150;
    private const float CloudDrop = 450;
    private const float RoomAboveCloud = 1100;
    private const float StripPitch = 400;
    private const float StripMargin = 100;
    private const float StripTail = 600;
    private const float StripLeftmost = -6000;

    /// <summary>
    /// A station's place among the children is its region number, so reordering them in the prefab
    /// renumbers the map.
    /// </summary>
    public Reincarnation_Map_Item_Mono[] Items { get; } = [.. view.trans_Station.Node.AllInChildren<Reincarnation_Map_Item_Mono>()];

    /// <summary>Line k joins region k and region k + 1.</summary>
    public Image[] Lines { get; } = [.. view.trans_line.Node.AllInChildren<Image>().SkipLast(1)];

    public void Draw(UI_Reincarnation_Panel_Logic logic)
    {
        var limit = logic.unlockLimitIndex;
        for (var region = 0; region < Items.Length; region++)
        {
            Items[region].UpdateInfo(region, logic);
            view.view_SmallItem[region].UpdateIcon(region, logic);
        }

        for (var line = 0; line < Lines.Length; line++)
        {
            Lines[line].Color = limit != logic.unlockMaxRegion && line >= limit - 1 ? view.mapLineUnlockColor
                : line < limit ? view.mapLineCompleteColor
                : view.mapLineLockColor;
        }

        view.scrollrect_Strip.Content.Width = StripPitch * limit + StripTail;
        PlaceMarker(PlaceOf(Math.Min((int)Player.CurrentRegion, Items.Length - 1)));
        PlaceCloud(Math.Max(limit, logic.unlockMaxRegion) + 1);
    }

    public void ScrollTo(int region)
    {
        // Leftover scrolling inertia would otherwise carry the map away from the position set
        // next.
        view.scrollrect_Map.StopMovement();
        view.scrollrect_Map.Content.AnchoredPosition = new(0, Table<MapUnlockData>().unlockConfigs[region].ViewPos);
        // Region 1 and those before it sit at 0, region 3 at -800, and from region 16 on the strip
        // stays at -6000.
        view.scrollrect_Strip.Content.AnchoredPosition = new(Math.Clamp(StripPitch * (1 - region), StripLeftmost, 0), 0);
        var marker = view.image_Current_map.Rect;
        marker.AnchoredPosition = marker.AnchoredPosition with { X = StripPitch * region + StripMargin };
    }

    /// <summary>Turns the marker's engine to run along a direction.</summary>
    public void Face(Vector2 direction)
    {
        var side = direction.X < 0 ? -1 : 1;
        view.trans_Engine.Node.LocalScale = new(side, 1, 1);
        // The scale mirrors the engine for leftward runs, so the angle is measured from the
        // absolute X and then given the side's sign: a direction of (-1, 1) gives side -1 and -45
        // degrees.
        view.trans_Engine.Node.Rotation = side * float.RadiansToDegrees(MathF.Atan2(direction.Y, MathF.Abs(direction.X)));
    }

    private Vector2 PlaceOf(int region) => Items[region].Node.Rect!.AnchoredPosition;

    private void PlaceMarker(Vector2 place)
    {
        view.pathplacer_tag.Node.Rect!.AnchoredPosition = place + new Vector2(0, MarkerLift);
        view.clip_AnimTag.Play();
        // At rest the engine is level and faces the middle of the map, X = 0.
        Face(new(-place.X, 0));
    }

    private void PlaceCloud(int firstUnreached)
    {
        // Past the last station the cloud is hidden, but the last station's place still sets the
        // content height.
        var place = PlaceOf(Math.Min(firstUnreached, Items.Length - 1));
        var cloud = view.trans_CloudMask;
        cloud.SetActive(firstUnreached < Items.Length);
        cloud.AnchoredPosition = new(0, place.Y - CloudDrop);
        cloud.Node.LocalScale = new(place.X > 0 ? 1 : -1, 1, 1);
        view.scrollrect_Map.Content.Height = place.Y - CloudDrop + RoomAboveCloud;
    }
}
