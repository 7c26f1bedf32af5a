namespace Cinderline.Engine.Animation;

/// <summary>The shape of a change over its time.</summary>
public enum Ease
{
    Linear,
    Smooth,
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}
