namespace Cinderline.Engine.Ui;

/// <summary>A node's rectangle, hung between anchors in its parent's. Every value can be read straight after any write.</summary>
[TemplateName("Rect")]
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors; with both anchors in one place, simply the size.</summary>
    [TemplateName("size")]
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    [TemplateName("at")]
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>Both anchors at once; the pivot stays.</summary>
    public Anchors Anchor
    {
        get => new(anchorMin, anchorMax);
        set
        {
            (anchorMin, anchorMax) = value;
            Resolve();
        }
    }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>Fills the parent, less these margins.</summary>
    public Margins Inset
    {
        set
        {
            (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
            SetOffsets(new(value.Left, value.Bottom), new(-value.Right, -value.Top));
        }
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Box Box { get; private set; }

    public Box WorldBox => Box.Transformed(Node.LocalToWorld);

    /// <summary>The real size, however the rectangle is anchored.</summary>
    public Vector2 Size { get => Box.Size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Box.Width; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Box.Height; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    private Box ParentBox => Node.Parent?.Rect?.Box ?? default;

    private Vector2 AnchorSpan => ParentBox.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentBox.Min + ParentBox.Size * anchorMin + AnchorSpan * pivot;

    internal void FollowNode() => anchoredPosition = Node.LocalPosition.Flat() - AnchorPoint;

    internal void Resolve()
    {
        Node.Place((AnchorPoint + anchoredPosition).WithZ(Node.LocalPosition.Z));
        var size = AnchorSpan + sizeDelta;
        var box = new Box(-size * pivot, size * (Vector2.One - pivot));
        if (box == Box)
        {
            return;
        }

        Box = box;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Rect?.Resolve();
        }

        for (var i = 0; i < Node.Components.Count; i++)
        {
            Node.Components[i].OnRectChanged();
        }

        Node.TellParent();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Resolve();
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Resolve();
        }
    }
}
