namespace Cinderline.Ui.Widgets;

/// <summary>Stacks its children with a gap before each and resizes itself to hold them, but only when it is asked to.</summary>
[Needs(typeof(UiRect))]
public sealed class VerticalOrHorizontalLayoutLight : Component
{
    private readonly List<UiRect> rectTranList = [];
    private Tween? resizing;

    /// <summary>Starts out spanning the parent across the stacking direction, with no length.</summary>
    public bool IsSelfAdaption { get; set; }

    public SwitchModel Switch_Model { get; set; } = SwitchModel.vertical;

    public float spacing { get; set; } = 5;

    public ChildAlignment Child_Alignment { get; set; }

    /// <summary>Animates the change of size.</summary>
    public bool isUseAnim { get; set; }

    /// <summary>The seconds that the change of size takes.</summary>
    public float speedAnim { get; set; } = 0.4f;

    /// <summary>The children found by the last complete rebuild.</summary>
    public int chileCount => rectTranList.Count;

    public UiRect contentRectTran => Node.Rect!;

    private bool IsVertical => Switch_Model == SwitchModel.vertical;

    /// <summary>Collects the active children and lays them out. The offset along the stacking direction is added to the length.</summary>
    public void CompleteRebuild(float offsetX = 0, float offsetY = 0)
    {
        rectTranList.Clear();
        rectTranList.AddRange(Node.Children.Where(child => child.ActiveSelf).Select(child => child.Rect).OfType<UiRect>());
        JustRebuild(offsetX, offsetY);
    }

    /// <summary>Lays out the children that were collected before.</summary>
    public void JustRebuild(float offsetX = 0, float offsetY = 0)
    {
        var length = 0f;
        foreach (var child in rectTranList)
        {
            length += spacing;
            if (IsVertical && !child.Node.ActiveSelf)
            {
                continue;
            }

            var size = child.Size;
            SetAnchor(child);
            child.AnchoredPosition = child.AnchoredPosition.WithElement(IsVertical ? 1 : 0, IsVertical ? -length : length);
            child.Size = size;
            length += IsVertical ? size.Y : size.X;
        }

        var own = contentRectTran.SizeDelta;
        ChangeContentRect(IsVertical ? own with { Y = offsetY + length } : own with { X = offsetX + length });
    }

    protected override void OnCreate()
    {
        if (IsSelfAdaption)
        {
            contentRectTran.SetAnchor(IsVertical ? AnchorPresetsEnum.HorStretchTop : AnchorPresetsEnum.VertStretchLeft);
            contentRectTran.SizeDelta = Vector2.Zero;
        }
    }

    private void SetAnchor(UiRect child)
    {
        AnchorPresetsEnum? preset = Child_Alignment switch
        {
            ChildAlignment.UpperLeft => AnchorPresetsEnum.TopLeft,
            ChildAlignment.UpperCenter => AnchorPresetsEnum.TopCenter,
            ChildAlignment.UpperRight => AnchorPresetsEnum.TopRight,
            ChildAlignment.MiddleLeft => AnchorPresetsEnum.MiddleLeft,
            ChildAlignment.LowerLeft => AnchorPresetsEnum.BottomLeft,
            _ => null,
        };
        if (preset is not null)
        {
            child.SetAnchor(preset.Value);
            child.Pivot = child.AnchorMin;
        }
    }

    private void ChangeContentRect(Vector2 size)
    {
        resizing?.Kill();
        if (isUseAnim)
        {
            resizing = contentRectTran.TweenSizeDelta(size, speedAnim);
        }
        else
        {
            contentRectTran.SizeDelta = size;
        }
    }
}
