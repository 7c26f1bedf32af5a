namespace Cinderline.Engine.Ui;

/// <summary>Keeps its rectangle as large as the label or the layout on the same node needs.</summary>
public sealed class SizeFitter : LayoutComponent
{
    [AddedBy("fitWidth")]
    public bool FitWidth { get; set => Set(ref field, value); }

    [AddedBy("fitHeight")]
    public bool FitHeight { get; set => Set(ref field, value); }

    protected override void Arrange()
    {
        if (Node.Get<IPreferredSize>() is not { } content)
        {
            return;
        }

        if (FitWidth)
        {
            Resize(Rect, 0, MathF.Ceiling(content.PreferredWidth));
        }

        if (FitHeight)
        {
            Resize(Rect, 1, MathF.Ceiling(content.PreferredHeight));
        }
    }
}
