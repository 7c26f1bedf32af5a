namespace Cinderline.Ui.Widgets;

/// <summary>Pushes its button down by a few units while it is pressed, in place of the usual sinking.</summary>
[Needs(typeof(Button))]
public sealed class ButtonIpointerClick : Component, IPointerHandler
{
    private float? restY;

    public float OtherBtnDownOffSet { get; set; } = 16;

    private Button SelfBtn => Node.Get<Button>()!;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (SelfBtn.Interactable)
        {
            restY ??= Node.LocalPosition.Y;
            Node.SetLocalPosY(restY.Value - OtherBtnDownOffSet);
        }
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Restore();

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => Restore();

    protected override void OnCreate() => SelfBtn.Sinks = false;

    private void Restore()
    {
        if (restY is { } y)
        {
            Node.SetLocalPosY(y);
            restY = null;
        }
    }
}
