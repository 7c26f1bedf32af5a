namespace Cinderline.World.Landscape;

/// <summary>Works out how far the frame is between two fixed steps.</summary>
public sealed class InterpolationController : Component, IFixedUpdatable
{
    private double olderStep;
    private double newestStep;

    /// <summary>0 at the moment of the latest fixed step, 1 a whole step later.</summary>
    public static float InterpolationFactor => PerGame.Find<InterpolationController>() is { } clock && clock.newestStep != clock.olderStep
        ? (float)Math.Clamp((Time.SinceStart - clock.newestStep) / (clock.newestStep - clock.olderStep), 0, 1)
        : 1;

    void IFixedUpdatable.FixedUpdate() => (olderStep, newestStep) = (newestStep, Time.FixedSinceStart);

    protected override void OnCreate() => PerGame.Set(this);
}
