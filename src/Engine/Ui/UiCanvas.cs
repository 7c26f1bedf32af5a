namespace Cinderline.Engine.Ui;

/// <summary>The root of a tree of UI: a rectangle of the screen's size, in screen units, that exactly fills its camera's view.</summary>
[Needs(typeof(UiRect))]
public sealed class UiCanvas : Component
{
    /// <summary>The camera that shows this canvas, and nothing else.</summary>
    public Camera Camera { get; set; } = null!;

    protected internal override void Bind() => Camera.Canvas = this;

    protected override void OnCreate()
    {
        Node.Rect!.SizeDelta = Screen.Size;
        Node.LocalScale = new(Camera.HalfHeight * 2 / Screen.Height);
        Node.Position = Camera.Node.Position with { Z = 0 };
    }
}
