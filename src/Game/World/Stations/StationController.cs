/*
 * Takes one station through its cycle: parked out of sight, looking for a site, sliding past and
 * parked again. PlaceStation starts the search, FindLocation ends it through StationApper, and
 * Update moves the station, asks once for the brake and recycles it behind the train. Update does
 * nothing unless largeStationIsApper is set, which is true for both sizes. Init must come first,
 * since it finds the nodes and creates the crowd.
 */
namespace Cinderline.World.Stations;

/// <summary>Finds a place for the station on the ground ahead, slides it along and has the train brake beside it.</summary>
public sealed class StationController : Component, IUpdatable
{
    public const float OutOfSight = 500;

    private const float BrakeX = 5;
    private const float PassedX = -35;
    private const int LargeOneIn = 3;

    // The two rows that people stand in, and the ends of their walk, on each platform.
    public float GrandStationPosYMin;
    public float GrandStationPosYMax;
    public float GrandStationBoundsMin;
    public float GrandStationBoundsMax;
    public float LittleStationPosYMin;
    public float LittleStationPosYMax;
    public float LittleStationBoundsMin;
    public float LittleStationBoundsMax;

    private readonly ReactiveProperty<bool> largeStationIsApper = new(false);
    /// <summary>
    /// Holds the running search. Clear ends it but leaves the container usable for the next one.
    /// </summary>
    private readonly CompositeDisposable findLocationDisposable = [];
    private BackGroupManager world = null!;
    private PlatformCrowd crowd = null!;
    private Node stationTrans = null!;
    private Node smallStation = null!;
    private Node largeStation = null!;
    private Box largeStationBounds;
    /// <summary>
    /// The size the search works with. A rebirth suggestion can change it without switching the
    /// pictures, so largeStation.ActiveSelf tells what is on show.
    /// </summary>
    private bool rangeIsLargeStation;
    private bool waitBrake;
    private float stopTime;

    public static StationController? Instance => PerGame.Find<StationController>();

    public void Init(BackGroupManager bgGroupManager)
    {
        PerGame.Set(this);
        world = bgGroupManager;
        stationTrans = Node.Require("Station");
        smallStation = stationTrans.Require("smallStation");
        largeStation = stationTrans.Require("largeStation");
        largeStationBounds = GetLargeStationBounds();
        crowd = new(stationTrans);
        findLocationDisposable.AddTo(this);
        // Needs stationTrans and crowd, so it follows their assignment.
        RecycleStation();
        Lifetime.On(Service<RebirthService>().SubscribeSuggestRebirth(), suggested => rangeIsLargeStation = suggested);
        world.ToStationSubscribe();
    }

    /// <summary>Whether a station of either size is shown.</summary>
    public Observable<bool> LargeStationApperSubscribe() => largeStationIsApper;

    /// <summary>Draws the next station's size and starts looking for its place.</summary>
    public void PlaceStation()
    {
        findLocationDisposable.Clear();
        // Draws 0, 1 or 2, and only 2 gives a large station: one in three.
        OpenStationActive(isLarge: Dice.Range(0, LargeOneIn) == LargeOneIn - 1);
        // Read after OpenStationActive, which sets the flag: 8 seconds for a large station, 5 for
        // a small one.
        stopTime = rangeIsLargeStation ? StationStop.LargeStopSeconds : StationStop.SmallStopSeconds;
        findLocationDisposable.Every(1, FindLocation);
    }

    /// <summary>Puts a large station beside the train at once. It does not make the train brake.</summary>
    public void EnforcePlaceStation()
    {
        findLocationDisposable.Clear();
        OpenStationActive(isLarge: true);
        // X 0 is already below BrakeX, so with brake set the next Update would stop the train.
        StationApper(0, brake: false);
    }

    public void RecycleStation()
    {
        waitBrake = false;
        stationTrans.X = OutOfSight;
        largeStationIsApper.Value = false;
        crowd.Disperse();
    }

    /// <summary>Takes the station away, also one that is still looking for its place.</summary>
    public void Dismiss()
    {
        findLocationDisposable.Clear();
        RecycleStation();
    }

    void IUpdatable.Update()
    {
        if (!largeStationIsApper.Value)
        {
            return;
        }

        // Moves first. If this recycles the station, waitBrake is cleared and X is back at 500, so
        // the brake test below fails.
        UpdateStationPos();
        if (waitBrake && stationTrans.Position.X < BrakeX)
        {
            // Cleared so that the brake is requested once for a stop, not again on every frame
            // that the station is left of BrakeX.
            waitBrake = false;
            world.TrainBrake(stopTime);
        }
    }

    private Box GetLargeStationBounds() => largeStation.Children
        .Select(child => child.Get<SpriteView>()?.WorldBounds ?? default)
        .Aggregate(default(Box), (all, next) => all.Union(next));

    private void OpenStationActive(bool isLarge)
    {
        rangeIsLargeStation = isLarge;
        largeStation.SetActive(isLarge);
        smallStation.SetActive(!isLarge);
    }

    private void FindLocation()
    {
        var viewRight = TrainCameraController.Instance!.GetCameraBounds().Max.X;
        // A large station must also have its left edge at or beyond the right edge of the view, so
        // it does not appear in plain sight. With a width of 20 and the view ending at 12, a piece
        // at 21 fails and one at 22 passes. Without a match the search goes on.
        var site = world.backGroupLayers[BackGroupManager.GroundIndex].totalBgElements.FirstOrDefault(piece =>
            piece is { backGroupState: eBackGroupState.EnteringView, canPlaceStation: true }
            && (!rangeIsLargeStation || piece.wolPos.X - largeStationBounds.Width / 2 >= viewRight));
        if (site is not null)
        {
            findLocationDisposable.Clear();
            StationApper(site.wolPos.X, brake: true);
        }
    }

    private void StationApper(float posX, bool brake)
    {
        waitBrake = brake;
        stationTrans.Position = stationTrans.Position with { X = posX };
        // Set after the position, so that subscribers who hear of the station find it in place.
        largeStationIsApper.Value = true;
        // An enforced station can replace one that is still shown, whose people must go back
        // first.
        crowd.Disperse();
        if (Table<StationHumanConfig>().TryGetPeople(Player.CurrentRegion, out var people))
        {
            // By the picture on show: a rebirth suggestion may have changed the flag since the size was drawn.
            crowd.Gather(largeStation.ActiveSelf ? GrandCrowd(people) : LittleCrowd(people));
        }
    }

    /// <summary>
    /// The upper end of the draw is exclusive, hence the 1: a range of 2 to 4 becomes Range(2, 5)
    /// and gives 2, 3 or 4.
    /// </summary>
    private StationHumanData GrandCrowd(HumanConfig people) => new(
        Dice.Range(people.GrandStationRange_Min, people.GrandStationRange_Max + 1), people.HumanGrandStationTypes,
        people.HumanGrandStationSkins, GrandStationPosYMin, GrandStationPosYMax, GrandStationBoundsMin, GrandStationBoundsMax);

    private StationHumanData LittleCrowd(HumanConfig people) => new(
        Dice.Range(people.LittleStationRange_Min, people.LittleStationRange_Max + 1), people.HumanLittleStationTypes,
        people.HumanLittleStationSkins, LittleStationPosYMin, LittleStationPosYMax, LittleStationBoundsMin, LittleStationBoundsMax);

    private void UpdateStationPos()
    {
        // Follows the train's speed, so the station stands still while the train does.
        stationTrans.X -= world.speed.Value * eBackGroupType.Group_III.SpeedFactor() * Time.Delta;
        if (stationTrans.Position.X < PassedX)
        {
            RecycleStation();
        }
    }
}
