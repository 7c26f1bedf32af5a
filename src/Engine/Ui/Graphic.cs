namespace Cinderline.Engine.Ui;

/// <summary>Something drawn into its node's rectangle.</summary>
[Needs(typeof(UiRect))]
public abstract class Graphic : Drawable
{
    public UiRect Rect => Node.Rect!;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool CatchesPointer { get; set; }

    public override Box LocalBounds => Rect.Box;
}
