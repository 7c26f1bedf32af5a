namespace Cinderline.Ui.Widgets;

/// <summary>Raises the slide of the panel it is on by the amount that suits the screen's shape.</summary>
public sealed class TransformFixResAble : Component
{
    public float MaxFixValue { get; set; }

    public float NormalFixValue { get; set; }

    public float MinFixValue { get; set; }

    protected override void OnCreate()
    {
        if (Node.Get<VxTweenRectTranPosition>() is { } slide)
        {
            var rise = ScreenShape.Pick(MaxFixValue, NormalFixValue, MinFixValue);
            slide.Form = slide.Form with { Y = slide.Form.Y + rise };
            slide.To = slide.To with { Y = slide.To.Y + rise };
        }
    }
}
