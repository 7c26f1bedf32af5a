namespace Cinderline.Ui.Motion;

/// <summary>Fades its node's image. On a node without one it hands over to a <see cref="VxTweenTextAlpha"/>.</summary>
public sealed class VxTweenAlpha : AlphaRunner
{
    private const float HandOverSeconds = 1;

    public Image? sprite { get => field ??= Node.Get<Image>(); set; }

    protected override Drawable? Target => sprite;

    protected override void PlayWithoutTarget()
    {
        Lifetime.After(HandOverSeconds, Remove);
        var text = Node.Add<VxTweenTextAlpha>();
        (text.StartAlpha, text.EndAlpha, text.durtion, text.style, text.IsStartRun) = (StartAlpha, EndAlpha, durtion, style, IsStartRun);
        if (Forward)
        {
            text.PlayForward();
        }
        else
        {
            text.PlayReverse();
        }
    }
}
