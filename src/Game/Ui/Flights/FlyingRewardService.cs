namespace Cinderline.Ui.Flights;

/// <summary>Flies copies of a reward's icon to the counter that holds it. Callers queue what is to fly, then fly it all.</summary>
[Observer("FlyRewardService")]
public sealed class FlyingRewardService : BasicGameService
{
    /// <summary>Any value asks the HUD to fly everything queued; the text only says who asked.</summary>
    public readonly Subject<string> flySubject = new();

    /// <summary>The resting point of the fly root, where batches burst unless told otherwise.</summary>
    public Vector3 originalPos;

    private readonly Dictionary<ItemName, SingleFlyItemController> singleFlyControllerDict = [];
    private readonly List<Queued> queue = [];
    private readonly FlyPictures pictures = new();
    private SingleFlyItemController mainFlyController = new();
    private Vector3 appearPos;
    private int remainFlyCount;

    public FlyingRewardController CommonFlyingController { get; private set; } = new();

    public override void OnInit()
    {
        pictures.Clear();
        CommonFlyingController = Load<FlyingRewardController>("FlyReward");
        for (var name = ItemName.Diamond; name < ItemName.Length; name++)
        {
            singleFlyControllerDict[name] = Load<SingleFlyItemController>(name.ToString());
        }

        mainFlyController = Load<SingleFlyItemController>("Main");
    }

    /// <summary>
    /// Fills a map of controllers by name twice, off the game's thread, as the start and then each switch of worlds do: replacing a
    /// name compares the names, code generic over their enum that is left to run time and otherwise compiled in the switch's frame.
    /// </summary>
    internal static void Rehearse()
    {
        Dictionary<ItemName, SingleFlyItemController?> controllers = [];
        for (var pass = 0; pass < 2; pass++)
        {
            for (var name = ItemName.Diamond; name < ItemName.Length; name++)
            {
                controllers[name] = null;
            }
        }
    }

    public void SetOriginalPos(Vector3 position) => originalPos = position;

    /// <summary>Where the next batch bursts.</summary>
    public void SetAppearPos(Vector3 position) => appearPos = position with { Z = originalPos.Z };

    /// <summary>Queues bare icons, the same number of each picture.</summary>
    public void AddChestItemDataToFlyList(
        ItemType type, SimpleItemSprite[] data, Destination dest, FlyItemNum numType, int variableNum, TriggerType triggerType)
    {
        var count = ControllerOf(dest).LevelCount(triggerType, variableNum) ?? CommonFlyingController.IconCount(numType, variableNum);
        var dice = PerGame.Get<VisualDice>();
        queue.AddRange(data
            .SelectMany(kind => Enumerable.Repeat(new Queued(type, dest, pictures.Of(kind), null), Math.Max(0, count)))
            .OrderBy(_ => dice.Value));
    }

    public void AddChestItemDataToFlyList(SimpleItemArgs args, TriggerType triggerType) =>
        AddChestItemDataToFlyList(args.type, args.data, args.dest, args.num, args.variableNum, triggerType);

    /// <summary>Queues a collection card.</summary>
    public void AddChestItemDataToFlyList(ItemType type, ChestItemData data) =>
        queue.Add(new(type, data.RewardType == eChestRewardType.Prop ? Destination.Bag : Destination.Collect, null, data));

    /// <summary>
    /// Queues an asset's card. A livery the player owned already became a chip: its card flies without the new mark, so
    /// <paramref name="isNew"/> is what granting it answered.
    /// </summary>
    public void AddAssetToFlyList(int dataIndex, bool isNew = true) => AddCard(
        Table<AssetsData>().assetsBaseDatas.ElementAtOrDefault(dataIndex) is { } asset
            ? ChestItemData.Of(asset) with { ID = dataIndex, IsNew = isNew, StrID = "" }
            : null);

    /// <summary>The cards waiting to fly, in order.</summary>
    internal IEnumerable<ChestItemData> QueuedCards => queue.Select(entry => entry.Card).OfType<ChestItemData>();

    public void AddPropToFlyList(int dataIndex) => AddCard(
        Table<PropsData>().configs.ElementAtOrDefault(dataIndex) is { } prop
            ? ChestItemData.Of(prop) with
            {
                ID = dataIndex,
                IsNew = true,
                Quality = prop.qualityEnum == PropsQualityEnum.SR ? eChestRewardQuality.SR : eChestRewardQuality.R,
            }
            : null);

    /// <summary>Takes a view for everything queued, and bursts them under <paramref name="root"/>.</summary>
    public void FlyAllItem(Node root)
    {
        if (queue.Count == 0)
        {
            return;
        }

        appearPos = appearPos == Vector3.Zero ? originalPos : appearPos;
        MoveAlone(root, appearPos);
        var batch = queue.Where(entry => entry.CanFly).Select(entry => TakeView(entry, root)).OfType<FlyItem>().ToList();
        queue.Clear();
        if (batch.Count > 0)
        {
            remainFlyCount = batch.Count;
            new FlyBatch(this, batch, Landed).Start();
        }
        else
        {
            appearPos = originalPos;
        }
    }

    internal SingleFlyItemController ControllerOf(Destination destination) =>
        FlyRoutes.ControllerName(destination) is { } name && singleFlyControllerDict[name] is { isControledByMianController: false } own
            ? own
            : mainFlyController;

    private static T Load<T>(string name) => Json.ReadStrict<T>(GameProcess.Current.Content.Get<TextAsset>(name + "Controller").Text);

    // Icons of an earlier batch may still be waiting under the root, and must not jump with it.
    private static void MoveAlone(Node root, Vector3 position)
    {
        var shift = position - root.Position;
        root.Position = position;
        foreach (var child in root.Children)
        {
            child.Position -= shift;
        }
    }

    private void AddCard(ChestItemData? data)
    {
        if (data is null)
        {
            Log.Error("飞的id填错啦!");
        }

        AddChestItemDataToFlyList(ItemType.Shop_Collection_Item_Mono, data ?? new());
    }

    /// <summary>Null when the pool has none at hand; a view that it delivers later goes straight back.</summary>
    private FlyItem? TakeView(Queued entry, Node root)
    {
        FlyItem? item = null;
        var tooLate = false;
        ObjectPools.AllocateMono(FlyItem.PoolOf(entry.Type)).Subscribe(view =>
        {
            item = new(entry.Type, entry.Destination, view);
            if (tooLate)
            {
                item.Recycle();
            }
        });
        tooLate = true;
        if (item is not null)
        {
            item.obj.SetParent(root);
            item.obj.LocalPosition = Vector3.Zero;
            item.obj.LocalScale = new(CommonFlyingController.appearScale);
            entry.Fill(item.view);
        }

        return item;
    }

    private void Landed()
    {
        if (--remainFlyCount <= 0)
        {
            appearPos = originalPos;
        }
    }

    private sealed record Queued(ItemType Type, Destination Destination, Sprite? Picture, ChestItemData? Card)
    {
        /// <summary>It has somewhere to go, and something to show if it is a card.</summary>
        public bool CanFly =>
            FlyRoutes.Groups.Contains(Destination) && (Type == ItemType.FlySimple_Item || Card is { EntryType.Count: > 0 });

        public void Fill(Component view)
        {
            (view as FlyingSimpleItem)?.UpdateInfo(Picture);
            if (view is Shop_Collection_Item_Mono card)
            {
                card.UpdateItemInfo(Card!);
                card.HideEffect();
            }
        }
    }
}
