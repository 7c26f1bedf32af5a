namespace Cinderline.Ui.Widgets;

/// <summary>Gives its rectangle the place and size that suit the screen's shape.</summary>
[Needs(typeof(UiRect))]
public sealed class RectTransFixAble : Component
{
    public Placement MoreAlbeHeight { get; set; }

    public Placement CenterAlbeHeight { get; set; }

    public Placement ElseAlbeHeight { get; set; }

    protected override void OnCreate() => ScreenShape.Pick(MoreAlbeHeight, CenterAlbeHeight, ElseAlbeHeight).ApplyTo(Node.Rect!);
}
