/*
 * Turns train messages into figures in the cars and keeps the register of who is aboard. Requests
 * go through ActiveHuman, which promotes somebody known or fetches a figure, and a new figure ends
 * in Place, where it is parented, initialised and registered. A fetch may finish later, so Request
 * compares the clearings counter before and after and sends outdated figures back. Init has to run
 * before anybody is placed, because the car lookups use the train that it stores.
 */
namespace Cinderline.World.People;

/// <summary>Places the passengers, managers and unwelcome guests in the cars.</summary>
public sealed class HumansManager : Component
{
    private const string AdviserPool = "AdviserHumanItem";
    private const string ThiefPool = "ThiefItem";

    /// <summary>The passengers of each car; for a manager without any, their level.</summary>
    public readonly int[] humanNormalCount = new int[HumansPoolService.ManagerCount];

    /// <summary>
    /// Passengers are only in this list, because several share one id; the others are in
    /// humanItemDic as well, so both have to change together.
    /// </summary>
    public readonly List<HumansItem> humanItems = [];

    /// <summary>The most passengers in one car.</summary>
    public int humanMaxCount = 7;

    /// <summary>The car of the current thief.</summary>
    public int trainItemID;

    /// <summary>
    /// Holds no passengers, so GetHumanItem finds nobody for EHumanType.Normal.
    /// </summary>
    private readonly Dictionary<string, HumansItem> humanItemDic = [];

    /// <summary>The keys of those who were asked of a pool and have not arrived.</summary>
    private readonly HashSet<string> batchLoadDIC = [];

    private readonly PassengerWardrobe wardrobe = new();
    private SteamTrainManager train = null!;
    private HumansItem? _thiefHumansItem;
    private int clearings;

    public static HumansManager? Ins => PerGame.Find<HumansManager>();

    private static HumansPoolService Managers => ResManager.Inst.GetGameServer<HumansPoolService>();

    private PassengerBatches Batches => field ??= new PassengerBatches(this).AddTo(this);

    public void Init(SteamTrainManager steamTrainManager)
    {
        train = steamTrainManager;
        // Skip(1) drops the first notification, so FollowCars runs from the second one on.
        Lifetime.On(train.allTrainBounds.Skip(1), FollowCars);
        TrainMessenger.AddListener<int, EHumanType>(TrainCmd.HUMANMANAGER_ACTIVEHUMAN_AUTOPOS, ActiveHuman_AutoPos);
        TrainMessenger.AddListener<int, int, EHumanType, float>(TrainCmd.HUMANMANAGER_ACTIVEHUMAN, ActiveHuman);
        TrainMessenger.AddListener<int, EHumanType>(TrainCmd.HUMANMANAGER_HUMANLEVELUP, HumanLevelUp);
        TrainMessenger.AddListener<bool>(TrainCmd.HUMANMANAGER_CLEARHUMAN, ClearHuman);
        TrainMessenger.AddListener<int>(TrainCmd.HUMANMANAGER_UPDATE_HUMANPOS, UpdateHumanPos);
        TrainMessenger.AddListener(TrainCmd.HUMANMANAGER_BATCHACTIVE, Batches.BatchActiveManager);
    }

    public HumansItem? GetHumanItem(int id, EHumanType type) => humanItemDic.GetValueOrDefault(GetDicKey(id, type));

    /// <summary>The box of that car; for a manager without a car of their own, of any that runs.</summary>
    public Box GetHumanActiveBounds(EHumanType type, int humanID) =>
        (LineIds.IsLine(humanID) ? train.GetTrainItem(humanID) : train.GetActiveRangeTrainItem()).bounds;

    /// <summary>Places somebody. Asking again for one who is aboard brings a passenger instead.</summary>
    public void ActiveHuman(int id, int posID, EHumanType humanType, float posX)
    {
        if (id < 0)
        {
            return;
        }

        switch (humanType)
        {
            // Stands before the check for known people, so a repeated request asks the robber pool
            // again and never promotes.
            case EHumanType.Robber:
                Place(ResManager.Inst.GetGameServer<RobberPoolService>().AllocateHuman(id), id, posID, humanType, posX);
                break;
            // Has to precede the cases below: a second figure fetched under the same key would be
            // refused by TryAdd in Place and stay unregistered.
            case not EHumanType.Normal when GetHumanItem(id, humanType) is { } known:
                Promote(known, posX);
                break;
            case EHumanType.Special:
                Place(Managers.AllocateHuman(id), id, posID, humanType, posX);
                break;
            case EHumanType.Adviser or EHumanType.Thief:
                // Add returns false while the same person is still on the way, so a repeated
                // request is dropped. Place or ClearHuman takes the key out again.
                if (batchLoadDIC.Add(GetDicKey(id, humanType)))
                {
                    Request(humanType == EHumanType.Thief ? ThiefPool : AdviserPool, person => Place(person, id, posID, humanType, posX));
                }

                break;
            default:
                AddPassenger(id, posID, posX);
                break;
        }
    }

    public void ActiveHuman_AutoPos(int id, EHumanType humanType)
    {
        // The line test comes first because only a line's id may index the production list.
        // Without a line, the other overload checks the chosen car instead.
        if (!LineIds.IsLine(id) || IsLineActive(id))
        {
            ActiveHuman_AutoPos(id, humanType, focust: true);
        }
    }

    /// <summary>Places somebody in their own car. A manager without one takes any, which the camera shows if <paramref name="focust"/>.</summary>
    public void ActiveHuman_AutoPos(int id, EHumanType humanType, bool focust)
    {
        if (id < 0)
        {
            return;
        }

        if (LineIds.IsLine(id))
        {
            ActiveHuman(id, id, humanType, train.GetTrainItem(id).locPos.X);
            return;
        }

        var known = GetHumanItem(id, humanType);
        // Somebody already aboard is looked up by where they stand now, with the car they were
        // placed in as fallback; a newcomer gets a car in the active range.
        var car = known is null
            ? train.GetActiveRangeTrainItem()
            : train.UsePosGetTrain(known.Node.Position.X) ?? train.GetTrainItem(known.posID);
        var line = train.trainItems.IndexOf(car);
        // Only a newcomer is turned away by an inactive car; a known person goes on to be
        // promoted.
        if (known is null && !IsLineActive(line))
        {
            return;
        }

        if (focust)
        {
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN, line, 0f);
        }

        ActiveHuman(id, line, humanType, car.locPos.X);
    }

    /// <summary>Forgets the thief, whose figure the caller recycles.</summary>
    public void RemoveThiefInDic()
    {
        // The key is built from trainItemID, so that field must still hold the id under which the
        // thief was placed.
        RemoveCorrespondingItem(trainItemID, EHumanType.Thief, _thiefHumansItem);
        _thiefHumansItem = null;
    }

    public void RemoveCorrespondingItem(int id, EHumanType type, HumansItem? item)
    {
        // The key clears the dictionary and the figure itself clears the list. For a passenger the
        // first step finds nothing, and the car's other passengers stay listed.
        humanItemDic.Remove(GetDicKey(id, type));
        humanItems.RemoveAll(person => person == item);
    }

    internal static bool IsLineActive(int id) => Record<ProduceData.ProductionDataClass>().ProductionDataList[id].Active;

    internal static bool CarriesPassengers(int id) => LineIds.IsLine(id) && id != CarFloor.Cab;

    protected override void OnCreate() => PerGame.Set(this);

    /// <summary>
    /// The type is part of the key, so a manager and an adviser with id 3 live side by side as
    /// "Special_3" and "Adviser_3".
    /// </summary>
    private static string GetDicKey(int id, EHumanType humanType) => $"{humanType}_{id}";

    /// <summary>
    /// Only stops the figure and hands it on; the caller still has to unregister it. The pool must
    /// be the one it was taken from, which for passengers is worked out from lrIndex.
    /// </summary>
    private static void Dismiss(HumansItem person)
    {
        person.StopAllAction();
        switch (person.type)
        {
            case EHumanType.Robber:
                FightManager.ins?.EveryUpdateReset(false);
                break;
            case EHumanType.Special:
                Managers.RecycleHuman(person);
                break;
            case EHumanType.Adviser:
                ObjectPools.RecycleMono(person, AdviserPool);
                break;
            case EHumanType.Thief:
                ObjectPools.RecycleMono(person, ThiefPool);
                break;
            default:
                ObjectPools.RecycleMono(person, PassengerWardrobe.PoolOf(person.lrIndex));
                break;
        }
    }

    /// <summary>
    /// A known adviser gets a new skin, and a car that carries passengers gains one more, within
    /// the limits of AddPassenger.
    /// </summary>
    private void Promote(HumansItem person, float posX)
    {
        if (person.type == EHumanType.Adviser)
        {
            person.SetAdviserSkin(GetHumanActiveBounds(person.type, person.humanID));
        }

        if (CarriesPassengers(person.humanID))
        {
            AddPassenger(person.humanID, person.humanID, posX);
        }
    }

    private void AddPassenger(int id, int posID, float posX)
    {
        // The limit is tested first because Take uses up the skin it returns. If the drawn kind
        // has no free skin, nobody is added by this call.
        if (humanNormalCount[id] >= humanMaxCount || wardrobe.Take(id) is not var (kind, skin))
        {
            return;
        }

        // Counted when asked for, not on arrival, so figures on the way use up room: at 6 of 7,
        // two quick calls bring one passenger, not two.
        humanNormalCount[id]++;
        // Place waits for the skin's callback, so the passenger is not in humanItems before then.
        Request(
            PassengerWardrobe.PoolOf(kind),
            person => person.SetNormalHumanSkin(kind, skin, () => Place(person, id, posID, EHumanType.Normal, posX)));
    }

    private void Request(string pool, Action<HumansItem> arrived)
    {
        // Asked for at 2, a figure that arrives after one ClearHuman meets 3 and goes back to its
        // pool.
        var askedAfter = clearings;
        ObjectPools.AllocateMono<HumansItem>(pool).Subscribe(person =>
        {
            // A pool may deliver late, when the train that the person was meant for has been cleared.
            if (askedAfter == clearings && !IsDestroyed)
            {
                arrived(person);
            }
            else
            {
                ObjectPools.RecycleMono(person, pool);
            }
        });
    }

    private void Place(HumansItem? person, int id, int posID, EHumanType type, float posX)
    {
        if (person is null)
        {
            return;
        }

        person.Node.SetParent(train.Node);
        person.Init(id, posID, posX, type, GetHumanActiveBounds(type, id), train);
        var key = GetDicKey(id, type);
        batchLoadDIC.Remove(key);
        // TryAdd keeps the first holder of a key; a later figure with that key joins neither
        // collection.
        if (type == EHumanType.Normal || humanItemDic.TryAdd(key, person))
        {
            humanItems.Add(person);
        }

        if (type == EHumanType.Thief)
        {
            _thiefHumansItem = person;
        }
    }

    private void HumanLevelUp(int id, EHumanType humanType) => GetHumanItem(id, humanType)?.PlayLevelUp();

    /// <summary>
    /// Starts the manager and adviser of one car afresh at its present place, keeping their posID.
    /// Passengers are left to FollowCars.
    /// </summary>
    private void UpdateHumanPos(int id)
    {
        var car = train.GetTrainItem(id);
        foreach (var type in (ReadOnlySpan<EHumanType>)[EHumanType.Special, EHumanType.Adviser])
        {
            if (GetHumanItem(id, type) is { } person)
            {
                person.StopAllAction();
                person.Init(id, person.posID, car.locPos.X, type, car.bounds, train);
            }
        }
    }

    private void FollowCars()
    {
        // People with a line of their own are skipped unless they are passengers. The query reads
        // the live list, so UpdateActiveBounds must not add or remove anybody.
        foreach (var person in humanItems.Where(person => person.type == EHumanType.Normal || !LineIds.IsLine(person.humanID)))
        {
            person.UpdateActiveBounds(GetHumanActiveBounds(person.type, person.humanID));
        }
    }

    /// <summary>Sends everybody away; unless <paramref name="allHuman"/>, the adviser in the cab stays.</summary>
    private void ClearHuman(bool allHuman)
    {
        Batches.UnSubCheckManagerDisposable();
        clearings++;
        // Null when all must go or the cab has no adviser; as the list holds no null, the filter
        // below then lets everybody through.
        var staying = allHuman ? null : GetHumanItem(CarFloor.Cab, EHumanType.Adviser);
        // ToList makes a copy because the loop removes people from humanItems.
        foreach (var person in humanItems.Where(person => person != staying).ToList())
        {
            Dismiss(person);
            RemoveCorrespondingItem(person.humanID, person.type, person);
        }

        // Figures still on the way will be sent back without reaching Place, which normally
        // removes their keys. Left here, those keys would block new requests for the same people.
        batchLoadDIC.Clear();
        wardrobe.StartNormalHumanSkinIndex();
        Array.Clear(humanNormalCount);
    }
}
