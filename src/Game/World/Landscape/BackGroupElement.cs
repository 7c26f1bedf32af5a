namespace Cinderline.World.Landscape;

/// <summary>One piece of a layer's strip of landscape.</summary>
public sealed class BackGroupElement : Component
{
    private const float ProspectFadeSeconds = 0.5f;
    private const int OrderItemChoices = 2;
    private const int OrderAnchorChoices = 3;

    public bool canPlaceStation;

    /// <summary>The weight of the piece's template in the random choice.</summary>
    public int weights = 100;

    /// <summary>Cleared, the piece never moves.</summary>
    public bool active = true;

    /// <summary>The goods that the piece can show for collecting, one at a time, on its children named "Order".</summary>
    public List<Node> orderItems = [];

    private List<Node> orderCreates = [];
    private List<Node> prospects = [];
    private InterpolatedTransform interpolatedTransform = null!;
    private bool curProspectActive = true;
    private Vector2 size;
    private Tween? fade;

    // Summed in floats, the tiny steps of a far layer round differently for each piece, and seams open within a minute.
    private double exactX;

    public eBackGroupState backGroupState { get; private set; }

    public Box curBounds => Box.Around(wolPos.Flat(), size);

    public Vector3 wolPos { get => Node.Position; set => Node.Position = value; }

    public Vector3 locPos { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    /// <summary>Puts the piece to the right of another, or at its layer's origin.</summary>
    public void Init(BackGroupElement? lastElement, eBackGroupType type)
    {
        size = GetCombinedSpriteBounds().Size;
        exactX = lastElement is null ? 0 : lastElement.exactX + (lastElement.size.X + size.X) / 2 - type.Overlap();
        locPos = new((float)exactX, 0, 0);
        backGroupState = eBackGroupState.InView;
        SetActive(true);
        interpolatedTransform.Enabled = true;
        interpolatedTransform.Forget();
    }

    /// <summary>The box around all the piece's sprites, in the world.</summary>
    public Box GetCombinedSpriteBounds() =>
        Node.AllInChildren<SpriteView>().Select(sprite => sprite.WorldBounds).DefaultIfEmpty().Aggregate((all, next) => all.Union(next));

    /// <summary>Returns to the position of the latest fixed step.</summary>
    public void Settle() => interpolatedTransform.Settle();

    public void MoveLeft(float distance)
    {
        exactX -= distance;
        Node.X = (float)exactX;
        interpolatedTransform.LateFixedUpdate();
    }

    public void UpdateState(Box view) => backGroupState =
        view.Min.X > curBounds.Max.X ? eBackGroupState.OutView
        : view.Max.X < curBounds.Min.X ? eBackGroupState.EnteringView
        : eBackGroupState.InView;

    /// <summary>Fades the ground's foreground in or out.</summary>
    public void ProspectCtrl(bool show)
    {
        if (show != curProspectActive)
        {
            curProspectActive = show;
            fade?.Kill();
            fade = Tween.To(show ? 0f : 1f, show ? 1f : 0f, ProspectFadeSeconds, SetProspectAlpha).OwnedBy(Node);
        }
    }

    public void ElementSetActive(bool show) => SetActive(show);

    public void SetWork(bool enable)
    {
        if (orderCreates.Count > 0 && orderItems.Count > 0)
        {
            SetOrderItems(Dice.Range(0, OrderItemChoices), Dice.Range(0, OrderAnchorChoices));
        }

        interpolatedTransform.Enabled = enable;
    }

    public void SetOrderItems(int id, int tranID)
    {
        foreach (var item in orderItems)
        {
            item.SetActive(false);
            item.SetParent(orderCreates[tranID]);
        }

        orderItems[id].LocalPosition = Vector3.Zero;
        orderItems[id].SetActive(true);
    }

    protected override void OnCreate()
    {
        orderCreates = [.. Node.Descendants().Skip(1).Where(child => child.Name.Contains("Order", StringComparison.Ordinal))];
        prospects = [.. Node.Children.Where(child => child.SortingLayer is "Group_III_Front" or "Group_III_Back")];
        interpolatedTransform = Node.Add<InterpolatedTransform>();
    }

    private void SetProspectAlpha(float alpha)
    {
        foreach (var prospect in prospects)
        {
            prospect.Alpha = alpha;
        }
    }
}
