/*
 * Animates a node's scale in phases that the pointer events start and Update plays. Each handler
 * stores a start, a target, a curve and a speed, and sets curveTime back to zero; Update then
 * blends between the two scales until curveTime has passed 1. Enabling or disabling the component
 * drops the phase and restores the normal scale.
 */
namespace Cinderline.Ui.Widgets;

/// <summary>Squeezes a node while the pointer is down and springs it back on release, in place of a button's usual sinking.</summary>
public sealed class ObservablePointerDownScaleTrigger : Component, IPointerHandler, IUpdatable
{
    private (Vector2 From, Vector2 To, Curve Curve, float Speed)? phase;
    private float curveTime;

    /// <summary>What is scaled; by default the node itself.</summary>
    public Node targetTran { get => field ?? Node; set; }

    public Curve PointDownCurve { get; set; } = Curve.Parse("out 0:0 0.08:1");

    public Curve PointUpCurve { get; set; } = Curve.Parse("0:0 0.1:1.4 0.22:1");

    public Vector2 PointDownScaleMin { get; set; } = new(0.9f);

    public Vector2 PointUpScaleMax { get; set; } = Vector2.One;

    public Vector2 PointUpScaleNormal { get; set; } = Vector2.One;

    /// <summary>Curve time per second.</summary>
    public float speedDown { get; set; } = 1;

    /// <inheritdoc cref="speedDown"/>
    public float speedUp { get; set; } = 1;

    public void Update()
    {
        // The time is tested before it is advanced, so the last step may evaluate the curve
        // slightly past 1.
        if (phase is var (from, to, curve, speed) && curveTime <= 1)
        {
            curveTime += Time.Delta * speed;
            Scale(Vector2.Lerp(from, to, curve.Evaluate(curveTime)));
        }
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) =>
        (phase, curveTime) = ((PointUpScaleNormal, PointDownScaleMin, PointDownCurve, speedDown), 0);

    /// <summary>
    /// Starts from the scale reached so far, so a release halfway through the squeeze does not
    /// jump, whereas a press starts from PointUpScaleNormal.
    /// </summary>
    void IPointerHandler.OnPointerUp(PointerEvent pointer) =>
        (phase, curveTime) = ((targetTran.LocalScale.Flat(), PointUpScaleMax, PointUpCurve, speedUp), 0);

    protected override void OnCreate() => Node.Get<Control>()?.Sinks = false;

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        phase = null;
        Scale(PointUpScaleNormal);
    }

    private void Scale(Vector2 scale) => targetTran.LocalScale = scale.WithZ(targetTran.LocalScale.Z);
}
