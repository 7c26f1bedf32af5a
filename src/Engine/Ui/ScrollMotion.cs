namespace Cinderline.Engine.Ui;

/// <summary>How content moves along one axis once it is let go: it coasts, glides to a goal, or springs back from past an end.</summary>
internal sealed class ScrollMotion
{
    /// <summary>The rate, per second, at which coasting dies away.</summary>
    private const float Friction = 2.6f;
    private const float EdgeFriction = 28;
    private const float GlideRate = 14;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;
    private const float SpeedTrackingRate = 25;

    public float Velocity { get; private set; }

    public float? Goal { get; private set; }

    public void Stop()
    {
        Velocity = 0;
        Goal = null;
    }

    public void GlideTo(float goal)
    {
        Velocity = 0;
        Goal = goal;
    }

    /// <summary>Learns the speed of a drag from this frame's step.</summary>
    public void Track(float step, float seconds) => Velocity = float.Lerp(step / seconds, Velocity, Decay(SpeedTrackingRate, seconds));

    /// <summary>Where coasting would end.</summary>
    public float Landing(float position) => position + Velocity / Friction;

    public float Step(float position, ScrollRange range, bool isElastic, float seconds)
    {
        if (Goal is { } goal)
        {
            goal = range.Clamp(goal);
            position = Approach(position, goal, seconds);
            Goal = position == goal ? null : goal;
            return position;
        }

        position += Velocity * seconds;
        var inside = range.Clamp(position);
        Velocity *= Decay(position == inside ? Friction : EdgeFriction, seconds);
        if (Math.Abs(Velocity) < RestSpeed)
        {
            Velocity = 0;
        }

        return isElastic ? Approach(position, inside, seconds) : inside;
    }

    private static float Approach(float position, float goal, float seconds) =>
        Math.Abs(goal - position) < RestDistance ? goal : float.Lerp(goal, position, Decay(GlideRate, seconds));

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);
}
