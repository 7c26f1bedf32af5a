namespace Cinderline.World.Stations;

/// <summary>Places the stations that the train stops at, with their people.</summary>
public sealed class StationController : Component
{
    private readonly ReactiveProperty<bool> largeStationIsApper = new(false);

    public static StationController? Instance => PerGame.Find<StationController>();

    public void Init(BackGroupManager bgGroupManager)
    {
        PerGame.Set(this);
        // TODO
    }

    /// <summary>Whether a station of either size is shown.</summary>
    public Observable<bool> LargeStationApperSubscribe() => largeStationIsApper;

    /// <summary>Starts looking for a place for the next station.</summary>
    public void PlaceStation()
    {
        // TODO
    }

    /// <summary>Puts a large station beside the train at once.</summary>
    public void EnforcePlaceStation()
    {
        // TODO
    }

    public void RecycleStation()
    {
        // TODO
    }
}
