namespace Cinderline.World.Landscape;

/// <summary>One parallax layer: a strip of pieces that moves left, loses them there and is topped up on the right.</summary>
public sealed class BackGroupLayer : Component
{
    private const int FramesPerPiece = 5;

    /// <summary>How far left of the train a piece's right end must be before it is taken away.</summary>
    private const float KeptBehind = 30;

    public eBackGroupType backGroupType;

    /// <summary>The layer moves only while this is set.</summary>
    public bool work = true;

    /// <summary>Cleared, the layer keeps its own speed whatever the train does.</summary>
    public bool isUseDynamicSpeed = true;

    public int spawnCount = 3;
    public float speed = 1;

    private readonly List<BackGroupElement> bgElements = [];
    private List<PieceTemplate> bgElementPrefabs = [];
    private BackGroupElementPool elementPool = null!;
    private eRegionType regionType;
    private bool loadingPrefabs;
    private AssetHandle? handle;
    private IDisposable? fill;

    /// <summary>The live pieces from left to right.</summary>
    public IReadOnlyList<BackGroupElement> totalBgElements => bgElements;

    public void Init(eRegionType region, Callback awakeLoaded)
    {
        elementPool = BackGroupElementPool.Ins!;
        LoadBGElementPrefbas(region, () => SubInitElement(isStationGroup: false, awakeLoaded));
    }

    /// <summary>Replaces the strip by another region's; with <paramref name="isStationGroup"/>, by pieces that can hold a station.</summary>
    public void ChangeRegion(eRegionType region, Callback complete, bool isStationGroup)
    {
        UnSubInitElement();
        bgElements.ForEach(piece => piece.Node.Destroy());
        bgElements.Clear();
        elementPool.ClearPool();
        LoadBGElementPrefbas(region, () => SubInitElement(isStationGroup, complete));
    }

    /// <summary>One fixed step. <paramref name="ishide"/> hides the pieces that have yet to enter the view.</summary>
    public void OnUpdate(Box viewBounds, bool ishide, bool showProspect)
    {
        if (!work || loadingPrefabs)
        {
            return;
        }

        RecyclePassed();

        // The first fill lays its pieces a few frames apart; topped up meanwhile, the strip would keep pieces that the centring never counted.
        while (fill is null && bgElements.Count < spawnCount)
        {
            SpawnElement();
        }

        foreach (var piece in bgElements)
        {
            if (!piece.active)
            {
                continue;
            }

            piece.Settle();
            if (piece.backGroupState == eBackGroupState.EnteringView)
            {
                piece.ElementSetActive(!ishide);
            }

            piece.ProspectCtrl(showProspect);
            piece.MoveLeft(Time.Delta * speed);
            piece.UpdateState(viewBounds);
        }
    }

    private static GetCusAdressEnum.Labels TypePase(string name) => Enum.Parse<GetCusAdressEnum.Labels>(name);

    private void LoadBGElementPrefbas(eRegionType region, Callback succeedAction)
    {
        regionType = region;
        loadingPrefabs = true;
        ResManager.Inst.Release(handle);
        GetCusAdressEnum.Labels[] labels = [GetCusAdressEnum.Labels.BackGroup, TypePase($"{backGroupType}"), TypePase($"{region}")];
        ResManager.Inst.LoadAssetsAsync<Template>(labels, (templates, loaded) =>
        {
            bgElementPrefabs = [.. templates.Select(PieceTemplate.Of)];
            (handle, loadingPrefabs) = (loaded, false);
            succeedAction();
        });
    }

    /// <summary>Lays the first pieces a few frames apart, and then centres the strip on the train.</summary>
    private void SubInitElement(bool isStationGroup, Callback elementLoadedCallBack)
    {
        var currentLoadedCount = 0;
        var width = 0f;
        fill = Lifetime.On(Every.Frames(FramesPerPiece), () =>
        {
            var piece = isStationGroup ? SpawnStationElement() : SpawnElement();
            width += piece.curBounds.Width - (currentLoadedCount > 0 ? backGroupType.Overlap() : 0);
            if (++currentLoadedCount >= spawnCount)
            {
                Node.Position = Node.Position with { X = -width / 2 };
                UnSubInitElement();
                elementLoadedCallBack();
            }
        });
    }

    private void UnSubInitElement()
    {
        if (fill is not null)
        {
            Lifetime.Remove(fill);
            fill = null;
        }
    }

    private void RecyclePassed()
    {
        for (var i = bgElements.Count - 1; i >= 0; i--)
        {
            if (bgElements[i] is { active: true, backGroupState: not eBackGroupState.InView } piece && piece.curBounds.Max.X < -KeptBehind)
            {
                bgElements.RemoveAt(i);
                elementPool.RecycleElement(backGroupType, regionType, piece);
            }
        }
    }

    private BackGroupElement SpawnElement() => Append(GetBGElementPrefbas());

    private BackGroupElement SpawnStationElement() => Append(GetStationGroupElementPrefabs());

    private PieceTemplate GetBGElementPrefbas() => PieceTemplate.Draw(bgElementPrefabs);

    private PieceTemplate GetStationGroupElementPrefabs() =>
        bgElementPrefabs.FindAll(kind => kind.CanPlaceStation) is { Count: > 0 } fit ? PieceTemplate.Draw(fit) : bgElementPrefabs[0];

    private BackGroupElement Append(PieceTemplate kind)
    {
        var piece = elementPool.GetElement(backGroupType, regionType, kind.Template);
        piece.Node.SetParent(Node);
        piece.Init(bgElements.LastOrDefault(), backGroupType);
        bgElements.Add(piece);
        return piece;
    }
}
