/*
 * Runs a pooled hazard for a limited time and hands it back through Express.RemoveSkill when the
 * time is up. OnActive resets the pooled instance, then Init hangs the picture beneath it and sets
 * the real duration, so Init must follow activation. Update counts down and, when a goal scale
 * other than one is given, repeats the spread for each pulse.
 */
namespace Cinderline.Events.Express;

/// <summary>A skill's effect around the train. One with a goal scale spreads out in pulses, each of which hits anew.</summary>
public sealed class ActivitySkill : BirdHazard, IUpdatable
{
    /// <summary>
    /// Keeps Update from removing the skill between OnActive and Init, which replaces this
    /// countdown with the real duration.
    /// </summary>
    private const float WaitsForItsPicture = 100;

    private int _killPrama = 1;
    private float _scorePrama = 1;
    private Vector3 _goalScale = Vector3.One;
    private int _shock = 1;
    private float _time;
    private float _nowTime;
    private int _nowShock;

    public int _life { get; private set; } = 10;

    public override int Damage => _killPrama;

    public override float ScoreFactor => _scorePrama;

    public void Init(Node child, int killPrama, float scorePrama, int life, Vector3 goalScale, int shock, float duration)
    {
        child.SetParent(Node);
        (child.LocalPosition, child.LocalScale) = (Vector3.Zero, Vector3.One);
        (_killPrama, _scorePrama, _life, _goalScale, _shock) = (killPrama, scorePrama, life, goalScale, shock);
        _time = _nowTime = duration;
    }

    public void SetLife(int life) => _life = life;

    public override void OnActive()
    {
        base.OnActive();
        (_nowTime, _nowShock, _goalScale) = (WaitsForItsPicture, 0, Vector3.One);
    }

    public override void OnRecycled()
    {
        base.OnRecycled();
        Node.Children.FirstOrDefault()?.Destroy();
    }

    public void Update()
    {
        if (_nowTime == 0)
        {
            Express.RemoveSkill(this);
            return;
        }

        _nowTime = Math.Max(0, _nowTime - Time.Delta);
        if (_goalScale == Vector3.One)
        {
            return;
        }

        var period = _time / _shock;
        // The remainder falls within each period, so the scale grows from one to the goal and then
        // starts over. With duration 3 and 3 shocks the period is 1: at 2.75 left the blend is
        // 0.75, still near one.
        Node.LocalScale = Vector3.Lerp(_goalScale, Vector3.One, _nowTime % period / period);
        if ((int)(_nowTime / period) is var pulse && pulse != _nowShock)
        {
            _nowShock = pulse;
            // Switching off and on runs OnEnable, which raises Stroke, so the new pulse counts as
            // a new hit.
            Node.SetActive(false);
            Node.SetActive(true);
        }
    }
}
