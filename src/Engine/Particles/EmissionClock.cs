/*
 * Turns elapsed seconds into a whole number of particles to spawn, walking lap by lap so that one
 * long frame may cross several. Time starts at minus the delay, and the rate counts only from 0.
 */
namespace Cinderline.Engine.Particles;

/// <summary>Counts how many particles an emitter's rate and bursts owe as time passes.</summary>
internal sealed class EmissionClock(ParticleEmitter emitter)
{
    /// <summary>
    /// A looping lap of length 0 would use up no seconds, and Advance would never return.
    /// </summary>
    private const float ShortestLap = 0.01f;

    private float time;
    private float owed;

    public bool IsRunning { get; private set; }

    /// <summary>Started, and not advanced since.</summary>
    public bool IsFresh { get; private set; }

    public void Start() => (IsRunning, IsFresh, time, owed) = (true, true, -emitter.Delay, 0);

    public void Stop() => (IsRunning, IsFresh) = (false, false);

    public int Advance(float seconds)
    {
        IsFresh = false;
        var lap = Math.Max(emitter.Duration, ShortestLap);
        while (IsRunning && seconds > 0)
        {
            var ends = time + seconds >= lap;
            var until = ends ? lap : time + seconds;
            owed += emitter.Rate * Math.Max(0, until - Math.Max(0, time));
            for (var i = 0; i < emitter.Bursts.Count; i++)
            {
                var burst = emitter.Bursts[i];
                // The step that ends a lap also takes bursts set at or past its end.
                owed += burst.Time >= time && (burst.Time < until || ends) ? burst.Count : 0;
            }

            seconds = ends ? seconds - (lap - time) : 0;
            time = ends ? 0 : until;
            IsRunning = !ends || emitter.Loop;
        }

        // The fraction is carried over: 2.7 owed gives 2 now and leaves 0.7.
        var due = (int)owed;
        owed -= due;
        return due;
    }
}
